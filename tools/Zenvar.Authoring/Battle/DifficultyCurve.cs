namespace Zenvar.Authoring.Battle;

/// <summary>
/// How strong and how many the enemy of a campaign level is. Power counts level-1 soldiers (see <see cref="Breed.Power"/>).
/// </summary>
internal static class DifficultyCurve
{
    public const int LastLevel = 1000;

    // Drawn along a free player's growth: the first chapter falls in the first sitting, the second in two or three days, and each
    // later one in three or four. A board full of top-level units has a power of 53,000, so the last levels also want the factions'
    // equipment and levelled heroes.
    private static readonly (int Level, double Value)[] power =
    [
        (1, 1), (2, 2), (4, 5), (8, 14), (12, 28), (16, 350), (20, 800), (24, 1200), (30, 1700), (40, 2600), (50, 3200),
        (60, 3900), (76, 5200), (112, 8200), (152, 12000), (225, 17500), (300, 23000), (500, 40000), (LastLevel, 76000),
    ];

    private static readonly (int Level, double Value)[] headcount =
        [(1, 1), (2, 2), (4, 4), (12, 9), (40, 16), (152, 27), (500, 45), (LastLevel, 63)];
    // The last levels of the first chapters; every later chapter is forty levels long.
    private static readonly int[] chapterEnds = [12, 40, 76, 112];
    private const int laterChapterLength = 40;

    // A boss is followed by a breather, and the stages between climb back. A chapter's last boss fields its power in fewer, bigger
    // units, which fight above their power, so it gets a little less.
    private static readonly double[] rhythm = [1.06, .9, .94, .98, 1, 1.02];
    private const double chapterBoss = .92;

    public static bool EndsChapter(int level) =>
        chapterEnds.Contains(level) || (level > chapterEnds[^1] && (level - chapterEnds[^1]) % laterChapterLength == 0);

    public static bool HasBoss(int level) => level % rhythm.Length == 0 || EndsChapter(level);

    /// <summary>The power to field, less the bonus that the game gives every enemy for the level.</summary>
    public static double Power(int level) => At(power, level) * Rhythm(level) / (1 + .001 * level);

    private static double Rhythm(int level) => level < rhythm.Length ? 1 : EndsChapter(level) ? chapterBoss : rhythm[level % rhythm.Length];

    public static double Headcount(int level) => At(headcount, level);

    private static double At((int Level, double Value)[] points, int level)
    {
        var next = Math.Max(1, Array.FindIndex(points, point => point.Level >= level));
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, (double)(level - from.Level) / (to.Level - from.Level));
    }
}
