/*
 * Checks the authored battle content and not the rules of play: that each unit's numbers let it
 * fight, that no stored formation leads to an endless fight, and that the last level is hard but
 * can be won. Formations are fought in a bare Skirmish, while the last level is played through a
 * Driver with a save that Strongest builds.
 */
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
            // The blow has to land before the next attack begins, or a unit would keep restarting
            // without ever hitting.
            Assert.True(unit.attackCooldown > unit.attackDuration + Unit.HitDelay);
            // Measured against the widest unit, so that two bodies standing edge to edge are still
            // within reach of each other.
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
            // The army grows with the logarithm of the level: level 1 gives 0 + 2 = 2, and level
            // 1000 gives 9 + 2 = 11. Every seventh cell is kept, up to level + 1 units.
            var army = Armies.FullBoard(Math.Clamp((int)Math.Log2(level) + 2, 1, 12)).Where((_, cell) => cell % 7 == 0).Take(level + 1);
            Assert.Equal(level, formation.level);
            Assert.True(formation.might > 0);
            // Either side may win; the run only has to be over within its limit of 90.
            Assert.True(new Skirmish().With(army).Against(formation).Start().Run(90).IsOver, $"Level {level} does not end");
        }
    }

    // The last level is the summit: a board of top-level units falls short of it alone, and the army of a finished game takes it.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void The_last_level_falls_to_the_strongest_army_that_the_game_allows(bool equipped, bool withHeroes, bool wins)
    {
        using var game = new Driver(Strongest(equipped, withHeroes));
        game.Deploy(Armies.FullBoard(ArmyTop));

        game.OpenBattle();
        Assert.Equal(wins, game.FightToTheEnd());
    }

    private const int ArmyTop = 12;

    /// <summary>
    /// At level 1,000, with every unit chain at its top level and, as asked, every faction's equipment tasks done and the strongest
    /// heroes at their last level in every slot.
    /// </summary>
    private static Save Strongest(bool equipped, bool withHeroes)
    {
        var save = Saves.AtLevel(1000);
        // This driver serves only to read definitions and controllers, and it is closed before the
        // caller starts the real game.
        using (new Driver(save))
        {
            if (equipped)
            {
                // The stored bonus is 1 plus the sum over all tasks, so tasks worth .1, .2 and .3
                // would store 1.6.
                save = Fraction.All.Aggregate(save, (sum, fraction) => sum.With($"FRACTION_{fraction.id}_EQ_BONUS", 1
                    + Enumerable.Range(1, Fraction.maxTasks).Sum(number => Assets.Load<Task>($"TasksEq/{fraction.id}_Eq_Task_{number}")
                        .fractionBonus)));
            }

            if (withHeroes)
            {
                var controller = HeroController.Instance;
                // Ranks heroes by health times damage per unit of cooldown: 100 health, 10 damage
                // and a cooldown of 2 score 500. The var pattern matches anything and merely names
                // the prefab, so the 0 is never chosen.
                var best = Assets.Definitions<HeroData>("Heroes").OrderByDescending(hero => hero.HeroPrefab is var unit
                    ? unit.health * unit.damage / unit.attackCooldown : 0);
                var team = best.Take(controller.HeroCollection.View.Places.Count).Select(hero => hero.Id);
                save = save.WithTeam(controller.MaxHeroLevel, [.. team]);
            }
        }

        return save;
    }
}
