/*
 * Lays out the membership dialog, with perk cards above two subscription plans. Build puts it
 * together from Perk and Plan, and leaves buying to the shop button in each plan.
 */
namespace Zenvar.Game.Progression.Vip;

/// <summary>What the membership brings, and its two subscriptions.</summary>
public sealed class VipPopup : Popup
{
    /// <summary>
    /// The energy and slot figures use the constants that VipController grants by, so +100 and +5
    /// follow a change there; x2 is written by hand.
    /// </summary>
    protected override Node Build() => Kit.Dialog("#vip_title", onDismiss: Close,
    [
        Kit.Showcase(new Picture("ui/vip", 250), size: 280),
        Kit.Well(
            Perk("ui/energy", $"+{VipController.ExtraEnergy}", "#vip_perk_energy", Tone.Blue),
            Perk("ui/inventory", $"+{VipController.ExtraSlots}", "#vip_perk_slots", Tone.Green),
            Perk("ui/gem", "x2", "#vip_perk_double", Tone.Violet),
            Perk("ui/golden_pass", "", "#vip_perk_pass", Tone.Gold)),
        Kit.Row(Plan("Week", ProductIds.Week, "#vip_week", Tone.Green), Plan("Month", ProductIds.Month, "#vip_month", Tone.Gold)),
        Kit.Body("#vip_terms", 28),
    ], tone: Tone.Violet);

    private static Row Perk(string icon, string figure, string text, Tone tone) =>
        Kit.Card(new RewardCell(124).Show(icon, figure, tone), Kit.Heading(text, 34).LeftAligned().Flexible());

    /// <summary>
    /// Caption and button share the width 380, so two plans side by side need 760 plus the row's
    /// spacing.
    /// </summary>
    private static Column Plan(string name, string productId, string caption, Tone tone) =>
        new(Kit.Heading(caption, 38).Sized(380, 54), InAppButton.ForShop(name, productId, tone).Sized(380, 132)) { Spacing = 6 };
}
