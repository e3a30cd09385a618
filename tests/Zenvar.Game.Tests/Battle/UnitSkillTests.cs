/*
 * Tests unit skills by giving them to a deployed chip and watching what its unit does, either in a
 * hand-stepped Skirmish or in a full battle. Level returns the loaded game's own skill data, which
 * the tests overwrite to make a skill certain and its effect known. Skilled must come before the
 * unit joins a fight, because joining calls init, which binds the chip's skills. Each test has a
 * fresh game, disposed of afterwards.
 */
namespace Zenvar.Game.Tests.Battle;

public sealed class UnitSkillTests : IDisposable
{
    private readonly Driver game = new(Saves.AtLevel(5));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_skill_is_bound_once_however_often_the_unit_is_prepared_and_rests_after_use()
    {
        var shield = Level<LightningShieldLevelData>(2);
        (shield.Chance, shield.Value, shield.Delay) = (100, 2, -1);
        // Keys are skill ids and values their levels. Skill 77 and skill 1 at level 0 must add
        // nothing to the outcome.
        var (owner, orc) = FaceOff("Infantry_1", new() { [2] = 1, [77] = 1, [1] = 0 });
        owner.init();
        owner.init();
        owner.onGotHit(orc);
        // Joining the fight has already called init once, so this is the third time. One binding
        // costs the orc one rounded Damage; three would cost it three.
        Assert.Equal(orc.InitialHealth - MathF.Round(owner.Damage), orc.currentHealth);

        // The rest is judged by the delay in force at the next hit: the first use counts against
        // the 3 seconds set after it.
        shield.Delay = 3;
        var before = orc.currentHealth;
        owner.onGotHit(orc);
        Assert.Equal(before, orc.currentHealth);
        game.WallClock.Now += TimeSpan.FromSeconds(3.1);
        owner.onGotHit(orc);
        Assert.True(orc.currentHealth < before);
    }

    [Fact]
    public void A_critical_strike_adds_to_the_hit_that_caused_it()
    {
        var strike = Level<CriticalStrikeLevelData>(1);
        (strike.Chance, strike.Value) = (100, 3);
        var (owner, orc) = FaceOff("Infantry_1", new() { [1] = 1 });
        owner.startFight();
        owner.applyAttack();
        // The 3 is the total, plain hit included, not an addition to it. The tolerance leaves room
        // for rounding.
        Assert.Equal(orc.InitialHealth - 3 * owner.Damage, orc.currentHealth, tolerance: .5f);
    }

    [Fact]
    public void The_force_wave_throws_back_only_those_in_its_cone()
    {
        var wave = Level<FrontConeForceWaveSkillLevelData>(4);
        (wave.Chance, wave.MaxDistance, wave.Angle, wave.PushDistance) = (100, 3, 25, 2);
        var fight = new Skirmish();
        var owner = fight.Player(Skilled("Infantry_1", new() { [4] = 1 }));
        // The first foe is straight ahead and flies 2 back, from depth 1 to 3. The second is about
        // 26.6 degrees off the line, just outside 25, and the third is .1 beyond the reach of 3.
        Unit[] foes = [fight.Enemy("Orc_1", 0, 1), fight.Enemy("Orc_1", 1, 2), fight.Enemy("Orc_1", 0, 3.1f)];
        owner.startFight();
        owner.applyAttack();
        Assert.Equal([new(0, 3), new(1, 2), new(0, 3.1f)], foes.Select(foe => foe.Position));
        // After the push the distances are 3, about 2.24 and 3.1, so the second foe is now the
        // nearest and becomes the target.
        Assert.Same(foes[1], owner.target);
    }

    [Fact]
    public void The_last_unit_rises_as_a_skeleton_that_fights_on_and_is_gone_afterwards()
    {
        Skilled("Archer_1", new() { [3] = 20 });
        game.Oppose("Orc_3");
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        // The skeleton joins the player's list behind the archer it rose from, hence index 1.
        var skeleton = BattleController.playerUnits[1];
        Assert.Equal(Assets.Find<Unit>("Archer_1")!.damage, skeleton.damage);
        Assert.Null(skeleton.Holder);
    }

    [Fact]
    public void The_shove_works_for_the_player_alone_and_leaves_the_radius_as_it_was()
    {
        var golem = game.Deploy("Golem_6")[0].unit!;
        game.Oppose("Golem_6");
        game.OpenBattle();
        game.Tap("Fight");
        var foe = BattleController.enemyUnits[0];
        game.WaitUntil(() => golem.navMeshAgent.Radius > golem.navRadius);
        // Checked while the player's golem is widened: the same unit on the other side keeps its
        // radius.
        Assert.Equal(foe.navRadius, foe.navMeshAgent.Radius);
        game.Wait(.5f);
        Assert.Equal(golem.navRadius, golem.navMeshAgent.Radius);
    }

    private static T Level<T>(int skillId) where T : SkillLevelDataBase =>
        (T)BattleController.instance.SkillsMap.GetSkillById(skillId)!.GetData().GetDataForLevelBase(1);

    private Unit Skilled(string id, Dictionary<int, int> skills)
    {
        var chip = game.Deploy(id)[0];
        chip.Skills = skills;
        return chip.unit!;
    }

    private (Unit Owner, Unit Foe) FaceOff(string id, Dictionary<int, int> skills)
    {
        var fight = new Skirmish();
        return (fight.Player(Skilled(id, skills)), fight.Enemy("Orc_1"));
    }
}
