namespace Zenvar.Game.Progression.EventPass;

/// <summary>What the pass brings, and its price.</summary>
public sealed class BuyGoldenPassPopup : Popup
{
    /// <summary>Shows the popup over the pass, past the queue: a pass that came back from behind it would count a showing.</summary>
    public void Offer()
    {
        if (!IsOpen)
            DoShowPopup();
    }

    public void Dismiss()
    {
        if (IsOpen)
            Close();
    }

    protected override Node Build() => Kit.Dialog("#golden_pass", Close,
    [
        Kit.Showcase(new Picture("ui/golden_pass", 340), 436),
        Perk("ui/gift", "", "#golden_pass_perk_rewards"),
        Perk("items/Energy_4", $"+{GoldenPassController.EnergyGift}", "#golden_pass_perk_energy"),
        Perk("ui/energy", $"+{GoldenPassController.EnergyCapBonus}", "#golden_pass_perk_cap"),
        Perk("ui/inventory", $"+{GoldenPassController.ExtraSlots}", "#golden_pass_perk_slots"),
        InAppButton.ForShop("Buy", ProductIds.GoldenPass),
    ], tone: Tone.Gold);

    private static Row Perk(string icon, string amount, string text) =>
        Kit.Card(new RewardCell(120).Show(icon, amount), Kit.Body(text, 34).LeftAligned().Flexible());
}
