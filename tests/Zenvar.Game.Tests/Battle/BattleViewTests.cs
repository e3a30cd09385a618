namespace Zenvar.Game.Tests.Battle;

public sealed class BattleViewTests
{
    private static readonly SKRect canvas = SKRect.Create(Stage.Width, Stage.Height);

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
        for (var seconds = .5f; seconds <= 10 && BattleController.isFighStarted; seconds += .5f)
        {
            game.Wait(.5f);
            AssertAllInside($"{seconds} s into the fight");
        }
    }

    [Fact]
    public void One_spot_shows_two_copies_of_an_effect_at_once_and_other_spots_and_effects_their_own()
    {
        using var game = new Driver(Saves.AtLevel(3));
        var effects = BattleController.instance.FX;
        var (hit, death) = (Assets.Find<BattleEffect>("hit")!, Assets.Find<BattleEffect>("death")!);
        for (var i = 0; i < 5; i++)
            effects.Spawn(hit, new(3 + i * .1f, 0, 5));
        effects.Spawn(death, new(3, 0, 5));
        for (var i = 0; i < 3; i++)
            effects.Spawn(hit, new(i * 2, 0, 12));
        Assert.Equal([2, 1, 3], [Count(hit, 5), Count(death, 5), Count(hit, 12)]);

        game.Wait(hit.Seconds * .5f);
        effects.Spawn(hit, new(3, 0, 5));
        Assert.Equal(3, Count(hit, 5));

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
            var unit = Skirmish.Make("Infantry_1");
            (unit.Side, unit.Position) = (place[0] == "P" ? Side.Player : Side.Enemy, new(Number(place[1]), Number(place[2])));
            return unit;
        }).ToList();
        List<float> asides = [];
        StepAside.Spread(units, asides);

        Assert.Equal(drawn, string.Concat(asides.Select(aside => aside > .05f ? "+" : aside < -.05f ? "-" : "0")));
        var (left, right) = (units.Min(unit => unit.Position.X), units.Max(unit => unit.Position.X));
        var slack = StepAside.Slack(right - left);
        Assert.All(units.Zip(asides), pair => Assert.InRange(pair.First.Position.X + pair.Second, left - slack, right + slack));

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
            var feet = camera.Project(unit.Position.Raised(unit.navMeshAgent.BaseOffset));
            var tall = camera.ScaleAt(unit.Position.Y) * Figure.GroundUnitsTall * unit.scale * unit.PlacedScale * camera.FigureScale;
            yield return new SKRect(feet.X - tall * .3f, feet.Y - tall * .9f, feet.X + tall * .3f, feet.Y);
        }
    }
}
