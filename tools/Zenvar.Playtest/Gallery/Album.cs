using System.Text.RegularExpressions;

namespace Zenvar.Playtest.Gallery;

/// <summary>One feature's walk through its screens. Every implementation is part of the gallery.</summary>
internal interface ITour
{
    void Walk(Album album);
}

/// <summary>
/// Takes the gallery's pictures in one language and notes what is wrong with their texts. Without a folder it keeps no picture. Given
/// <paramref name="openings"/>, it draws every frame and times the openings of the screens.
/// </summary>
internal sealed partial class Album(
    DriverOptions options, string languageCode, string? folder, int width = 540, OpeningTimes? openings = null)
{
    private readonly HashSet<string> names = [];
    private Driver? game;
    private DirectoryInfo? ownFolder;

    public int Pictures { get; private set; }

    public SortedSet<string> MissingTexts { get; } = [];

    public SortedSet<string> MissingGlyphs { get; } = [];

    public SortedSet<string> ClippedTexts { get; } = [];

    public SortedSet<string> TextOverlaps { get; } = [];
    public FitChecks Fits { get; } = new();

    /// <summary>The frame keys of the screens and popups that have been pictured.</summary>
    public HashSet<string> Frames { get; } = [];

    public void Visit(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        finally
        {
            End();
        }
    }

    /// <summary>Starts a game of its own on a prepared save, ending the one before.</summary>
    /// <param name="onDisk">Keeps the save in files of a folder that lives as long as this game, so that a walk can damage them.</param>
    public Driver Start(Save save, EnvironmentType environment = EnvironmentType.Release, bool onDisk = false)
    {
        var language = GlobalLanguageSettings.AvailableLanguages.Cast<LanguageId?>()
            .FirstOrDefault(language => LocalizationManager.GetLanguageCode(language!.Value) == languageCode)
            ?? throw new PlaytestException($"No language has the code {languageCode}");
        End();
        ownFolder = onDisk ? Directory.CreateTempSubdirectory("zenvar-") : null;
        return game = new Driver(options with
        {
            DataDirectory = ownFolder?.FullName,
            Environment = environment,
            Save = save.With(GlobalLanguageSettings.userLanguageKey, (int)language),
            Drawing = openings is null ? null : new Viewport(width, width * 16 / 9),
            FrameDrawn = openings is null ? null : openings.Time,
        });
    }

    /// <summary>Lets animations run for a moment, then takes the picture.</summary>
    public void Snap(string name, float after = .6f)
    {
        Name(name);
        game!.Wait(after);
        game.Shot(folder is null ? null : Path.Combine(folder, name + ".png"), width);
        if (game.LogLines.Find(line => line.StartsWith("There is no art", StringComparison.Ordinal)) is { } missingArt)
            throw new PlaytestException($"{name}: {missingArt}");

        Pictures++;
        Frames.UnionWith(game.Shown<Popup>().Select(frame => frame.FrameKey));
        foreach (var label in game.Shown<Label>().Where(label => label.Text.Length > 0))
        {
            if (UntranslatedKey().IsMatch(label.Text))
                MissingTexts.Add($"missing text in {name}: {label.Text}");
            if (label.Block.HasMissingGlyphs)
                MissingGlyphs.Add($"missing glyph in {name}: {label.Text}");
            if (label.Block.IsClipped)
                ClippedTexts.Add($"clipped in {name}: {label.Text} ({label.Path})");
            else if (ClipEdges.CutsLetters(label))
                ClippedTexts.Add($"cut by an edge in {name}: {label.Text} ({label.Path})");
        }

        foreach (var overlap in TextOnText.Find(game.Stage.Root))
            TextOverlaps.Add($"text on text in {name}: {overlap}");

        Fits.Look(game, name);
    }

    public void Sheet(string name, ArtSource art, IReadOnlyList<string> keys, int cell, int columns)
    {
        if (folder is null)
            return;

        Name(name);
        ContactSheet.Write(art, keys, Path.Combine(folder, name + ".png"), cell, columns);
        Pictures++;
    }

    /// <summary>Each picture has a file of its own, so that the count is the number of files.</summary>
    private void Name(string picture)
    {
        if (!names.Add(picture))
            throw new PlaytestException($"Two pictures are named {picture}");
    }

    private void End()
    {
        game?.Dispose();
        game = null;
        ownFolder?.Delete(recursive: true);
        ownFolder = null;
    }

    [GeneratedRegex(@"(?<!=)#[A-Za-z_]|\{\d\}")]
    private static partial Regex UntranslatedKey();
}
