using Zenvar.Playtest.Mischief;

namespace Zenvar.Game.Tests.Economy;

public sealed class DamageLossTests : EconomyTest
{
    private const string rival = """
        {"place":"9","name":"Rival","dailyRewardCoinsValue":"133","dailyRewardGemsValue":"3","botUnitIds":"Exp_1"}
        """;

    /// <summary>
    /// Coins, gems, experience and energy all fell; the damage owns the balance whose own key it is and those whose claim its good value
    /// still had to pay, and no others: the key of the equipment's energy does not own the energy.
    /// </summary>
    [Theory]
    [InlineData("PENDING_CLAIMS", """[{"Item":"Exp_3","Count":7,"Source":"battle win popup"}]""", "Coin Gem Energy")]
    [InlineData("PENDING_CLAIMS", """[{"Item":"Coin_6","Count":150,"Source":"x"},{"Item":"Gem_3","Count":7,"Source":"x"}]""", "Exp Energy")]
    [InlineData("PENDING_CLAIMS", """[{"Item":"Exp_3","Count":7,"Source":"Coin_6 Gem_3"},{"Item":"Coin_6","Count":0,"Source":"x"}]""",
        "Coin Gem Energy")]
    [InlineData("PENDING_CLAIMS", """[{"Item":"FancyChest_1","Count":1,"Source":"x"},null]""", "Coin Gem Exp Energy")]
    [InlineData("PENDING_CLAIMS", "Coin_6, Exp_3", "Coin Gem Exp Energy")]
    [InlineData("ARENA_PLAYER_DATA_9", rival, "Coin Gem Exp Energy")]
    [InlineData("CHIP_74_ITEM_ID", "Gem_3", "Coin Gem Exp Energy")]
    [InlineData("CURRENCY_Gem", "52", "Coin Exp Energy")]
    [InlineData("CURRENCY_Energy", "100", "Coin Gem Exp")]
    [InlineData("CURRENCY_EQ_Energy", "30", "Coin Gem Exp Energy")]
    public void A_damage_owns_a_lost_balance_only_where_it_is_that_balance_or_a_claim_of_it(string key, string was, string lost)
    {
        Start(Player());
        var good = new Vandal.Holdings([], new() { ["Coin"] = 8822, ["Gem"] = 52, ["Exp"] = 3495, ["Energy"] = 100 });
        var now = new Vandal.Holdings([], new() { ["Coin"] = 8672, ["Gem"] = 45, ["Exp"] = 3488, ["Energy"] = 60 });
        var damage = new Damage($"{key} = garbage", key, new DriverOptions()) { Was = was };
        Assert.Equal(lost.Split(' '), good.Lost(now, damage).Select(line => line.Split(' ')[0]));
    }
}
