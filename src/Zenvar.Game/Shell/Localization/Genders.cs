namespace Zenvar.Game.Shell.Localization;

/// <summary>
/// The grammatical genders of names, as a language's genders file and the select blocks of its texts write them: a label that
/// stands beside a name ("Epic" beside a hero) takes the form of the name's gender.
/// </summary>
public static class Genders
{
    /// <summary>What a name without a gender passes, and what a label that names no thing passes: every block takes "other".</summary>
    public const string None = "other";

    public static IReadOnlyList<string> All { get; } = ["m", "f", "n"];
}
