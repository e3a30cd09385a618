namespace Zenvar.Game.Progression.EventPass;

/// <summary>What the pass brings, and its price. While it shows, the pass below it stays open but out of sight.</summary>
public sealed class BuyGoldenPassPopup : Popup
{
    public BuyGoldenPassPopup() => OnHide += () => Below(shown: true);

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

    protected override void OnShown() => Below(shown: false);

    // Both sheets are of a size and both have a close button: the one below would show its own beside this one's.
    private static void Below(bool shown) => MainScene.Get<GoldenPassPopup>().tween.Visible = shown;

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
