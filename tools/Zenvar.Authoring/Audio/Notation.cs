using System.Globalization;

namespace Zenvar.Authoring.Audio;

/// <summary>
/// Written music. A phrase is a row of notes such as <c>F#5</c> or <c>Bb3:1.5</c>, a beat long unless a length follows, with <c>-</c>
/// for a rest and <c>|</c> between bars. A chord is its root, with <c>m</c> for minor.
/// </summary>
internal static class Notation
{
    private const string letters = "C D EF G A B";

    /// <summary>The notes of a phrase: their start and length in beats, and their key, on which middle C is 60.</summary>
    public static IEnumerable<(double Start, double Beats, int Key)> Notes(string phrase)
    {
        var start = 0.0;
        foreach (var word in phrase.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var beats = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
                yield return (start, beats, Semitone(fields[0]) + 12 * (fields[0][^1] - '0' + 1));
            start += beats;
        }
    }

    /// <summary>A chord's keys, rising for two octaves from its first root at or above <paramref name="lowest"/>.</summary>
    public static int[] Chord(string name, int lowest)
    {
        var root = lowest + (Semitone(name) - lowest % 12 + 12) % 12;
        var third = root + (name.EndsWith('m') ? 3 : 4);
        return [root, third, root + 7, root + 12, third + 12, root + 19];
    }

    public static double Pitch(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    private static int Semitone(string name) => letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };
}
