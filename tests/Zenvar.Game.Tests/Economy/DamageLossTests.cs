using Zenvar.Playtest.Mischief;

namespace Zenvar.Game.Tests.Economy;

public sealed class DamageLossTests : EconomyTest
{
    private const string rival = """
        {"place":"9","name":"Rival","dailyRewardCoinsValue":"133","dailyRewardGemsValue":"3","botUnitIds":"Exp_1"}
        """;

    /// <summary>
    /// Coins, gems and experience all fell; the damage owns those whose claim its good value still had to pay, and no others.
    /// </summary>
    [Theory]
    [InlineData("PENDING_CLAIMS", """[{"Item":"Exp_3","Count":7,"Source":"battle win popup"}]""", "Coin Gem")]
    [InlineData("PENDING_CLAIMS", """[{"Item":"Coin_6","Count":150,"Source":"x"},{"Item":"Gem_3","Count":7,"Source":"x"}]""", "Exp")]
    [InlineData("PENDING_CLAIMS", """[{"Item":"Exp_3","Count":7,"Source":"Coin_6 Gem_3"},{"Item":"Coin_6","Count":0,"Source":"x"}]""",
        "Coin Gem")]
    [InlineData("PENDING_CLAIMS", """[{"Item":"FancyChest_1","Count":1,"Source":"x"},null]""", "Coin Gem Exp")]
    [InlineData("PENDING_CLAIMS", "Coin_6, Exp_3", "Coin Gem Exp")]
    [InlineData("ARENA_PLAYER_DATA_9", rival, "Coin Gem Exp")]
    [InlineData("CHIP_74_ITEM_ID", "Gem_3", "Coin Gem Exp")]
    [InlineData("CURRENCY_Gem", "52", "Coin Exp")]
    public void A_damage_owns_a_lost_balance_only_where_its_good_value_was_a_claim_of_it(string key, string was, string lost)
    {
        Start(Player());
        var good = new Vandal.Holdings([], new() { ["Coin"] = 8822, ["Gem"] = 52, ["Exp"] = 3495 });
        var now = new Vandal.Holdings([], new() { ["Coin"] = 8672, ["Gem"] = 45, ["Exp"] = 3488 });
        var damage = new Damage($"{key} = garbage", key, new DriverOptions()) { Was = was };
        Assert.Equal(lost.Split(' '), good.Lost(now, damage).Select(line => line.Split(' ')[0]));
    }
}
