namespace Zenvar.Game.Tests.Battle;

public sealed class BattleContentTests
{
    [Fact]
    public void Every_unit_can_land_its_hit_and_has_a_figure()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var units = Assets.Definitions<Unit>("Units");
        var widest = units.Max(unit => unit.navRadius);
        Assert.All(units, unit =>
        {
            Assert.True(unit.attackCooldown > unit.attackDuration + Unit.HitDelay);
            Assert.True(unit.minAttackDistance > unit.navRadius + widest);
            Assert.Same(unit, unit.item.unit);
            Assert.Contains(unit.Art, Assets.Art.Keys);
        });
    }

    [Theory]
    [InlineData(0, 18)]
    [InlineData(1, 18)]
    [InlineData(2, 1000)]
    [InlineData(3, 18)]
    public void A_fight_against_every_formation_ends(int group, int levels)
    {
        using var game = new Driver(Saves.AtLevel(1));
        for (var level = 1; level <= levels; level++)
        {
            var formation = Assets.Load<FieldConfig>($"Levels/V{group}/Level_{level}");
            var army = Armies.FullBoard(Math.Clamp((int)Math.Log2(level) + 2, 1, 12)).Where((_, cell) => cell % 7 == 0).Take(level + 1);
            Assert.Equal(level, formation.level);
            Assert.True(formation.might > 0);
            Assert.True(new Skirmish().With(army).Against(formation).Start().Run(90).IsOver, $"Level {level} does not end");
        }
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(10, false)]
    public void The_last_level_takes_top_level_units(int unitLevel, bool wins)
    {
        using var game = new Driver(Saves.AtLevel(1000));
        Assert.Equal(wins, new Skirmish().With(Armies.FullBoard(unitLevel)).Against(BattleController.level).Start().Run(120).PlayerWon);
    }
}
