/*
 * Drives battles through a Driver and measures where the camera puts units on the canvas, where y
 * grows downwards. Figures turns each living unit into a rectangle and AssertAllInside holds these
 * against the canvas, before the fight and again at intervals during it. Both read the static
 * BattleController, so a Driver must be running and the battle opened before they are called. The
 * last two tests need no camera: one spawns effects directly and counts those playing, the other
 * runs StepAside on units placed by hand.
 */
namespace Zenvar.Game.Tests.Battle;

public sealed class BattleViewTests
{
    private static readonly SKRect canvas = SKRect.Create(Stage.Width, Stage.Height);

    /// <summary>
    /// The share is a divisor: 9 asks that the tallest figure times 9 reach Stage.Height, so at
    /// least a ninth of the picture. The last number is the wait in seconds before the fight.
    /// </summary>
    public static TheoryData<string, int, float> Battles => new()
    {
        { "first", 9, 2.5f },
        { "heroes", 0, 2.5f },
        { "heroes", 0, 0 },
        { "large", 0, 2.5f },
    };

    /// <param name="share">The tallest figure is at least this share of the canvas's height before the fight; 0 for any.</param>
    /// <param name="looking">Seconds spent looking at the formation before the fight; 0 fights while the view still opens.</param>
    [Theory]
    [MemberData(nameof(Battles))]
    public void Every_figure_stays_whole_in_the_picture_and_a_small_battle_is_seen_close(string battle, int share, float looking)
    {
        using var game = battle switch
        {
            "first" => new Driver(Saves.AtLevel(1)),
            "heroes" => new Driver(Saves.AtLevel(22).WithTeam(1, "Isolde", "Kael", "Nyx", "Aurelia")),
            _ => new Driver(Saves.AtLevel(56)),
        };
        // The 32 dots come before Infantry_2, which makes it the 33rd entry of the deployed list.
        if (battle == "first")
            game.Deploy([.. Enumerable.Repeat(".", 32), "Infantry_2"]);
        else
            game.Deploy(Armies.FullBoard(battle == "heroes" ? 3 : 4).Take(battle == "heroes" ? 14 : 49));
        game.OpenBattle();
        if (looking > 0)
        {
            game.Wait(looking);
            AssertAllInside("in the formation");
        }

        if (share > 0)
            Assert.True(Figures().Max(figure => figure.Height) * share >= Stage.Height, "The figures are small in a battle of few");

        game.Tap("Fight");
        // Looks every half second, at most 20 times, and stops early once the fight is over. A
        // half is exact in binary, so the sum reaches 10 without drift and the last look is not
        // lost.
        for (var seconds = .5f; seconds <= 10 && BattleController.isFighStarted; seconds += .5f)
        {
            game.Wait(.5f);
            AssertAllInside($"{seconds} s into the fight");
        }
    }

    /// <summary>
    /// The large battle's armies: in the formation each row of either army is drawn more than half a figure's height before the one
    /// behind it, and where they meet, the fight spreads over much of the picture's height rather than a band of it.
    /// </summary>
    [Fact]
    public void The_rows_of_a_large_battle_are_drawn_apart_and_its_fight_fills_the_picture()
    {
        using var game = new Driver(Saves.AtLevel(56));
        game.Deploy(Armies.FullBoard(4).Take(49));
        game.OpenBattle();
        game.Wait(2.5f);
        var camera = BattleController.instance.BattleGo.CameraBattle;
        foreach (var army in new[] { BattleController.playerUnits, BattleController.enemyUnits })
        {
            // Units placed at another scale are left out, as the height computed below has no
            // factor for it. Rounding the depth to one decimal puts units at 4.02 and 3.98 into
            // one row, which its first unit then represents.
            var rows = army.Where(unit => unit.PlacedScale == 1).GroupBy(unit => MathF.Round(unit.Position.Y, 1))
                .Select(row => row.First()).OrderBy(unit => unit.Position.Y).ToList();
            Assert.True(rows.Count >= 3, "The battle has too few rows to tell");
            foreach (var (near, far) in rows.Zip(rows.Skip(1)))
            {
                // The nearer row is drawn lower and has the larger canvas y, so the difference is
                // positive when the rows are in the right order and negative when they are
                // swapped.
                var apart = camera.Project(near.Position.Raised(0)).Y - camera.Project(far.Position.Raised(0)).Y;
                var tall = camera.ScaleAt(far.Position.Y) * Figure.GroundUnitsTall * camera.FigureScale;
                // The farther row's figure is the measure: if it is 100 tall on the canvas, the
                // feet of the two rows must be at least 55 apart.
                Assert.True(apart >= tall * .55f, $"Rows at {near.Position.Y} and {far.Position.Y} are {apart / tall:0.00} figures apart");
            }
        }

        game.Tap("Fight");
        game.Wait(5);
        // Feet are projected at height 0, so a flyer counts by the spot beneath it. Max and Min
        // throw on an empty list, so somebody must still be alive after the five seconds.
        var feet = BattleController.playerUnits.Concat(BattleController.enemyUnits).Where(unit => !unit.isDead)
            .Select(unit => camera.Project(unit.Position.Raised(0)).Y).ToList();
        var spread = (feet.Max() - feet.Min()) / Stage.Height;
        Assert.True(spread >= .45f, $"The fight's feet take {spread:0.00} of the picture's height");
    }

    [Fact]
    public void One_spot_shows_two_copies_of_an_effect_at_once_and_other_spots_and_effects_their_own()
    {
        using var game = new Driver(Saves.AtLevel(3));
        var effects = BattleController.instance.FX;
        var (hit, death) = (Assets.Find<BattleEffect>("hit")!, Assets.Find<BattleEffect>("death")!);
        // Five hits from x 3.0 to 3.4 count as one spot and leave two playing. The death effect at
        // that spot has its own count of one, and the three hits at x 0, 2 and 4 are far enough
        // apart to be shown in full.
        for (var i = 0; i < 5; i++)
            effects.Spawn(hit, new(3 + i * .1f, 0, 5));
        effects.Spawn(death, new(3, 0, 5));
        for (var i = 0; i < 3; i++)
            effects.Spawn(hit, new(i * 2, 0, 12));
        Assert.Equal([2, 1, 3], [Count(hit, 5), Count(death, 5), Count(hit, 12)]);

        // Half an effect's length later the first two hits are still playing, yet a third is
        // accepted. The limit therefore concerns copies started at about the same time, not the
        // number playing.
        game.Wait(hit.Seconds * .5f);
        effects.Spawn(hit, new(3, 0, 5));
        Assert.Equal(3, Count(hit, 5));

        // The depth works as the key of a group and is compared exactly, which holds because each
        // spawn passes the whole number that is asked for here.
        int Count(BattleEffect effect, float z) => effects.Playing.Count(playing => playing.Effect == effect && playing.Position.Z == z);
    }

    /// <summary>Each case: the units in order of depth as side (P or E), across and depth; then the side each is drawn to.</summary>
    [Theory]
    [InlineData("P 2 0, E 2 1", "-+")]
    [InlineData("E 2 0, P 2.3 1", "-+")]
    [InlineData("P 2 0, P 2 1", "00")]
    [InlineData("P 2 0, E 2 3.5", "00")]
    [InlineData("P 2 0, E 3.5 .5", "00")]
    [InlineData("P 0 0, E 0 .5, E 9 9", "0+0")]
    public void Foes_one_just_behind_the_other_are_drawn_apart_and_within_the_fight(string stand, string drawn)
    {
        using var game = new Driver(Saves.AtLevel(3));
        var units = stand.Split(", ").Select(place => place.Split(' ')).Select(place =>
        {
            // The units join neither a holder nor the battle's lists; side and position are set by
            // hand for Spread to work on.
            var unit = Skirmish.Make("Infantry_1");
            (unit.Side, unit.Position) = (place[0] == "P" ? Side.Player : Side.Enemy, new(Number(place[1]), Number(place[2])));
            return unit;
        }).ToList();
        // Spread fills the list with one sideways offset per unit, in the order of the units,
        // which the string and the Zip below rely on.
        List<float> asides = [];
        StepAside.Spread(units, asides);

        // Offsets of up to .05 either way read as 0, so .03 gives "0" and -.2 gives "-".
        Assert.Equal(drawn, string.Concat(asides.Select(aside => aside > .05f ? "+" : aside < -.05f ? "-" : "0")));
        var (left, right) = (units.Min(unit => unit.Position.X), units.Max(unit => unit.Position.X));
        // The room beyond the outermost units depends on the fight's width. With both units at x 2
        // the width is 0, and Slack(0) alone must hold both offsets.
        var slack = StepAside.Slack(right - left);
        Assert.All(units.Zip(asides), pair => Assert.InRange(pair.First.Position.X + pair.Second, left - slack, right + slack));

        // The cases write a decimal point, which a machine set to a decimal comma would otherwise
        // misread.
        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    private static void AssertAllInside(string when)
    {
        foreach (var figure in Figures())
            Assert.True(canvas.Contains(figure), $"A figure at {figure} leaves the picture {when}");
    }

    /// <summary>Where the living figures stand on the canvas, from their feet to their heads and a little to each side.</summary>
    private static IEnumerable<SKRect> Figures()
    {
        var camera = BattleController.instance.BattleGo.CameraBattle;
        foreach (var unit in BattleController.playerUnits.Concat(BattleController.enemyUnits).Where(unit => !unit.isDead))
        {
            // The feet are lifted by the agent's base offset, so a unit held above the ground is
            // measured where it is drawn and not at its spot on the ground.
            var feet = camera.Project(unit.Position.Raised(unit.navMeshAgent.BaseOffset));
            var tall = camera.ScaleAt(unit.Position.Y) * Figure.GroundUnitsTall * unit.scale * unit.PlacedScale * camera.FigureScale;
            // The box is .6 of the height wide and .9 of it high. A figure 100 tall with its feet
            // at (500, 800) covers x 470 to 530 and y 710 to 800.
            yield return new SKRect(feet.X - tall * .3f, feet.Y - tall * .9f, feet.X + tall * .3f, feet.Y);
        }
    }
}
