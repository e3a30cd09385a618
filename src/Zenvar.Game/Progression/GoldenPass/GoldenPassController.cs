/*
 * Reports the pass as unbought and at level 0, whatever the progress.
 */
namespace Zenvar.Game.Progression.GoldenPass;

public sealed class GoldenPassController
{
    public static bool isBought => false;

    public static int level => 0;

    public static int goldenStarsSumToLevel(int lvl) => 0;

    public static void buyGoldenPass() { }
}
