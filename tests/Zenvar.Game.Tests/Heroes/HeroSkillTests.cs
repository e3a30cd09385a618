/*
 * Plays battles through the game driver and checks what hero skills do to the units on the field.
 * Each test calls Fight, which sets up a save with the given heroes, opens a battle and returns
 * once it has run for a moment. The tests then read the static BattleController state through the
 * small properties, which look it up afresh on each access and so follow the battle now open. Some
 * skills have already acted by then; where a test needs a controlled moment, it calls
 * ProcessSkillEffects itself.
 */
namespace Zenvar.Game.Tests.Heroes;

public sealed class HeroSkillTests
{
    private static List<Unit> Enemies => BattleController.enemyUnits;

    private static List<Unit> Summons => BattleController.instance.CurrentUnitClones;

    private static IEnumerable<Unit> Allies => BattleController.playerUnits.Where(unit => unit.chip is not null);

    private static Unit Hero => BattleController.instance.CurrentHeroes[0];

    [Theory]
    [InlineData("Bram", "Infantry_5", 1.2f)]
    [InlineData("Ragna", "Cavalry_5", 1.4f)]
    [InlineData("Sylas", "Archer_5", 1.35f)]
    [InlineData("Aurelia", "Infantry_5", 1.4f)]
    [InlineData("Vorgath", "Mage_5", 1.5f)]
    public void A_faction_bonus_reaches_that_faction_alone(string hero, string favoured, float bonus)
    {
        using var game = Fight(hero);

        // The three units that are not favoured must stay at exactly 1: with Bram, Infantry_5
        // reads 1.2 and the archer, mage and cavalry stay neutral.
        Assert.All(Allies, unit => Assert.Equal(unit.id == favoured ? bonus : 1, unit.HeroSkillFractionDamageBonus));
    }

    [Fact]
    public void Auras_lengthen_reach_hasten_allies_and_slow_enemies()
    {
        using var game = Fight("Wren", "Pip", "Isolde");
        var allies = Allies.ToList();

        Assert.Contains(allies, unit => unit.HeroSkillAttackDistanceBonus > 1);
        Assert.Equal(1, Hero.HeroSkillAttackDistanceBonus);
        Assert.Contains(allies, unit => unit.navMeshAgent.Speed > unit.navSpeed);
        Assert.Contains(Enemies, unit => unit.navMeshAgent.Speed < unit.navSpeed);
    }

    [Fact]
    public void A_heal_goes_to_the_three_weakest_wounded()
    {
        using var game = Fight("Thorn");
        var allies = Allies.ToList();
        // Each hit is sized to leave 10 health plus the index, so the four allies stand at 10, 11,
        // 12 and 13. The heal must lift the first three above 20 and pass over the one at 13.
        foreach (var (index, unit) in allies.Index())
            unit.onGotHit(null, unit.currentHealth - 10 - index);

        Hero.heroSkill!.ProcessSkillEffects();

        Assert.Equal([true, true, true, false], allies.Select(unit => unit.currentHealth > 20));
    }

    [Fact]
    public void The_illusion_is_a_player_unit_with_the_mightiest_enemys_stats_and_needs_a_living_one()
    {
        using var game = Fight("Nyx");
        var (copy, original) = (Assert.Single(Summons), Enemies.MaxBy(enemy => enemy.might)!);
        Assert.Equal((original.id, Side.Player, false, true), (copy.id, copy.Side, copy.isEnemy, copy.isInFight));
        Assert.InRange(copy.Health, original.Health - 1, original.Health + 1);

        // With no enemy alive there is nothing to copy, so the second run must leave just the
        // illusion from the start of the fight.
        Enemies.ForEach(enemy => enemy.onGotHit(null, float.MaxValue));
        Hero.heroSkill!.ProcessSkillEffects();
        Assert.Single(Summons);
    }

    [Fact]
    public void A_death_raises_one_skeleton_at_most_and_none_in_a_later_fight_without_the_hero()
    {
        using var game = Fight("Morwen");
        // A chance of 100 takes the luck out of the kill below.
        Hero.heroSkill!._skillEffectsList.OfType<HeroSkillEffect_SpawnSkeleton>().Single()._spawnChance = 100;
        Hero.heroSkill.ProcessSkillEffects();
        Enemies[0].onGotHit(null, float.MaxValue);
        Assert.InRange(Vector2.Distance(Enemies[0].Position, Assert.Single(Summons).Position), 0, .001f);

        game.Tap("Back");
        game.Wait(3);
        game.DismissPopups();
        var collection = HeroController.Instance.HeroCollection;
        // Takes the hero out of the team, so a skeleton in the second fight could only come from
        // something the first one left behind.
        collection.RemoveHeroCard(collection.SelectedCardsList[0]);
        game.OpenBattle();
        game.Tap("Fight");
        Enemies[0].onGotHit(null, float.MaxValue);
        Assert.Empty(Summons);
    }

    [Fact]
    public void A_tornado_flies_where_the_hero_faces_and_pushes_enemies_away()
    {
        using var game = Fight("Kael");
        var (ground, victim) = (Hero.Ground!, Enemies[0]);
        // Clearing the ground first lets Assert.Single below find the tornado of this run and no
        // earlier one.
        ground.ClearMissiles();
        victim.StopFight();
        (Hero.Position, Hero.Forward) = (victim.Position - new Vector2(2, 0), Vector2.UnitX);
        var (start, stood) = (Hero.Position, victim.Position);

        Hero.heroSkill!.ProcessSkillEffects();
        game.Wait(.3f);

        var tornado = Assert.Single(ground.Missiles.OfType<HeroShamanTornado>());
        // The ground plane is two-dimensional while missiles live in three dimensions, so a unit's
        // Y is compared with the missile's Z.
        Assert.Equal(start.Y, tornado.Position.Z, precision: 3);
        Assert.True(tornado.Position.X > start.X + 1 && victim.Position.X > stood.X + .5f);
    }

    private static Driver Fight(params string[] team)
    {
        var game = new Driver(Saves.AtLevel(5).WithTeam(1, team));
        // The faction theory names these ids, and the heal test counts on exactly four allies in
        // this line-up.
        game.Deploy("Infantry_5", "Archer_5", "Mage_5", "Cavalry_5");
        game.Oppose("Infantry_4", ".", ".", "Infantry_6");
        game.OpenBattle();
        game.Tap("Fight");
        game.Wait(.1f);
        return game;
    }
}
