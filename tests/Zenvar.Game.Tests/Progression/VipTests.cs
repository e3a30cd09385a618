/*
 * Buys a subscription through the game's own screens and checks its perks before and after a
 * restart, then starts from a save whose date cannot be parsed.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class VipTests
{
    /// <summary>
    /// Energy below the new maximum of 200 is filled up to it, so 150 becomes 200, while 230
    /// already lies above it and stays.
    /// </summary>
    [Theory]
    [InlineData(150, 200)]
    [InlineData(230, 230)]
    public void A_subscription_brings_its_perks_and_they_outlast_a_restart(int energy, int filled)
    {
        using var game = new Driver(Saves.AtLevel(5).With("CURRENCY_Energy", energy));
        var slots = InventoryController.slotsCount;
        game.Tap("Vip");
        game.ConfirmPurchase("Week");
        game.Wait(1);
        Assert.Equal((null, 200, filled), (game.Popup, Currency.maxEnergy, Currency.energy.value));

        game.Restart();
        Assert.Equal((200, slots + 5, null), (Currency.maxEnergy, InventoryController.slotsCount, game.FindPressable("Vip")));
    }

    [Fact]
    public void An_unreadable_date_counts_as_never()
    {
        using var game = new Driver(Saves.AtLevel(5).With("VIP_AUTO_SHOWN_DATE", "31.13.2025"));
        Assert.Equal(2021, VipController.instance.autoShownDate.Year);
    }
}
