/*
 * Tests single units: their values, choice of target, hits, death and movement. Each test has a
 * game and a Skirmish of its own, to which it adds units at exact places, the depth being the
 * second coordinate. The fight is then stepped for fractions of a second, or the unit's methods
 * are called directly without any time passing.
 */
namespace Zenvar.Game.Tests.Battle;

public sealed class UnitTests : IDisposable
{
    private readonly Driver game = new(Saves.AtLevel(50));
    /// <summary>
    /// Must stay below the game: fields are initialised in the order written, and the Skirmish
    /// constructor needs the running game's controllers.
    /// </summary>
    private readonly Skirmish fight = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Might_follows_the_formula_and_bad_outside_values_cannot_corrupt_it()
    {
        var unit = Skirmish.Make("Infantry_1");
        unit.Override(health: 100, damage: 10, minAttackDistance: 1, attackCooldown: 1);
        // Zero, negative, NaN and infinite values arrive after a set of good ones; might must come
        // out as a plain number and the scale stay finite.
        unit.Override(health: 0, damage: -1, minAttackDistance: float.NaN, attackCooldown: 0, scale: float.PositiveInfinity);
        Assert.Equal(2, unit.might);
        Assert.True(float.IsFinite(unit.scale));

        unit.isEnemy = true;
        Assert.Equal(105, unit.Health);
    }

    [Fact]
    public void The_nearest_foe_is_chosen_unless_one_is_at_hand_or_the_unit_hunts_shooters()
    {
        var (soldier, rider) = (fight.Player("Infantry_1"), fight.Player("Cavalry_1"));
        var archer = fight.Enemy("Archer_1", z: 9);
        // Both orcs are within 2 of the soldier. The one at 1.9 joined first and wins over the
        // closer one at 1; moved to 2.1 it is no longer at hand, and distance decides. The rider
        // passes over both for the archer at 9.
        var (atHand, nearest) = (fight.Enemy("Orc_1", z: 1.9f), fight.Enemy("Orc_1", z: 1));
        Assert.Same(atHand, soldier.FindTarget());
        Assert.Same(archer, rider.FindTarget());

        atHand.Position = new(0, 2.1f);
        Assert.Same(nearest, soldier.FindTarget());
    }

    [Theory]
    [InlineData("Bee_1", true)]
    [InlineData("Archer_1", false)]
    public void A_fighter_reaches_a_flyer_from_afar(string foe, bool attacks)
    {
        var soldier = fight.Player("Infantry_1");
        fight.Enemy(foe, z: 5.9f);
        // A twentieth of a second is too short to walk up from 5.9, so whether the soldier attacks
        // depends on its reach to this kind of foe.
        fight.Start().Run(.05f);
        Assert.Equal(attacks, soldier.isAttacking);
    }

    [Fact]
    public void A_hit_whose_target_died_lands_on_the_next_one_at_any_distance_as_soon_as_it_is_chosen()
    {
        var soldier = fight.Player("Infantry_1");
        var (first, far) = (fight.Enemy("Orc_1"), fight.Enemy("Orc_1", z: 25));
        fight.Start().Run(.2f);
        // The first orc dies with the soldier's attack already under way, leaving that hit without
        // a target.
        first.onGotHit(null, 1000);
        // Goes one step at a time so that the health is checked in the very step that picks the
        // new target. The limit of 5 seconds keeps a failure from looping for ever.
        while (soldier.target != far && fight.Seconds < 5)
            fight.Run(Engine.Timing.FrameTime.FixedStep);
        Assert.Equal(far.InitialHealth - soldier.Damage, far.currentHealth);
    }

    [Fact]
    public void A_unit_dies_once_and_heals_no_higher_than_it_began()
    {
        var (soldier, orc) = (fight.Player("Infantry_1"), fight.Enemy("Orc_1"));
        var deaths = 0;
        orc.OnDeath += (_, _) => deaths++;
        orc.onGotHit(soldier, 10);
        // The heal is worth more than the 10 lost, so the orc ends exactly at its initial health.
        orc.Heal(.5f);
        Assert.Equal(orc.InitialHealth, orc.currentHealth);

        orc.onGotHit(soldier, orc.InitialHealth);
        // A hit on a dead unit still reports true, but raises no second death and leaves the
        // health at 0.
        Assert.True(orc.onGotHit(soldier, 5));
        Assert.Equal((1, 0f), (deaths, orc.currentHealth));
    }

    [Fact]
    public void A_bomb_replaces_the_plain_hit_and_hurts_only_those_near_where_it_lands()
    {
        var dragon = fight.Player("Dragon_1");
        // From the first foe the second is about 1.12 away and the third about 1.61, which puts
        // the edge of the blast between the two.
        Unit[] foes = [fight.Enemy("Orc_1", 0, 4), fight.Enemy("Orc_1", 1.1f, 4.2f), fight.Enemy("Orc_1", -1.6f, 4.2f)];
        dragon.OnAttack += (_, _) => Assert.Fail("A plain hit was dealt");
        dragon.startFight();
        fight.Run(1.5f);
        Assert.Equal([dragon.damage, dragon.damage, 0], foes.Select(foe => MathF.Round(foe.InitialHealth - foe.currentHealth)));
    }

    [Fact]
    public void A_fighter_finds_a_way_through_a_wall_of_standing_comrades()
    {
        var soldier = fight.Player("Infantry_1", 4.5f, -3);
        // Nine archers 1.3 apart stand from x -.7 to 9.7, nearly the full width of the ground from
        // -1 to 10, so there is no easy way round.
        for (var i = 0; i < 9; i++)
            fight.Player("Archer_1", i * 1.3f - .7f, 0);
        fight.Enemy("Golem_12", 4.5f, 6);
        // The golem is not started, so the soldier has to come to it through the wall.
        BattleController.playerUnits.ForEach(unit => unit.startFight());
        fight.Run(6);
        Assert.True(soldier.Position.Y > 1, $"Stuck at {soldier.Position}");
    }
}
