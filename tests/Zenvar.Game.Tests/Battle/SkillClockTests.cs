/*
 * Checks that a skill's rest is counted in elapsed time, not local time. The game's clock starts
 * two seconds before London changes its clocks and is moved by hand between hits on the shield's
 * owner; the attacker's health shows whether the shield struck back.
 */
namespace Zenvar.Game.Tests.Battle;

public sealed class SkillClockTests
{
    /// <summary>The two seconds before a change of the clocks in London: back an hour in autumn, forward an hour in spring.</summary>
    public static TheoryData<string> Changes => ["2026-10-25T00:59:58Z", "2026-03-29T00:59:58Z"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_cool_down_lasts_its_seconds_across_a_change_of_the_clocks(string before)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        var now = DateTimeOffset.Parse(before, CultureInfo.InvariantCulture);
        using var game = new Driver(new DriverOptions { Save = Saves.AtLevel(5), Now = now, Zone = zone });
        // Sets the level data that the game itself reads: the shield answers every hit, then rests
        // for 3 seconds.
        var shield = (LightningShieldLevelData)BattleController.instance.SkillsMap.GetSkillById(2)!.GetData().GetDataForLevelBase(1);
        (shield.Chance, shield.Value, shield.Delay) = (100, 2, 3);
        var chip = game.Deploy("Infantry_1")[0];
        chip.Skills = new() { [2] = 1 };
        var fight = new Skirmish();
        var (owner, orc) = (fight.Player(chip.unit!), fight.Enemy("Orc_1"));
        owner.init();

        var health = orc.currentHealth;
        owner.onGotHit(orc);
        Assert.True(orc.currentHealth < health);

        // It is now 01:00:00Z and the clocks have just changed, with 2 of the 3 seconds gone.
        // Reckoned in local time, the spring jump would end the rest at once and the autumn one
        // would stretch it by an hour.
        game.WallClock.Now += TimeSpan.FromSeconds(2);
        health = orc.currentHealth;
        owner.onGotHit(orc);
        Assert.Equal(health, orc.currentHealth);

        // Makes 3.1 seconds since the first blow, just past the rest.
        game.WallClock.Now += TimeSpan.FromSeconds(1.1);
        owner.onGotHit(orc);
        Assert.True(orc.currentHealth < health);
    }
}
