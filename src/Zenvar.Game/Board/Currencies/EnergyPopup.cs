/*
 * Adds a VIP card after the refill offers for main energy, and shows it only while the player has
 * no VIP.
 */
namespace Zenvar.Game.Board.Currencies;

/// <summary>Offers energy for an ad or for gems, and VIP to those who lack it.</summary>
public sealed class EnergyPopup : EnergyRefillPopup
{
    private readonly Node vipPanel;

    public EnergyPopup() : base(EnergyRefill.Main, "items/Energy") => vipPanel = Kit.Card(
        new Picture("ui/vip", 140),
        Kit.Heading("#energy_vip_offer", 34).LeftAligned().Flexible(),
        Kit.Button("GetVip", "#energy_get_vip", OnGetVip, Tone.Gold).Sized(260, 116));

    public void SetVip() => vipPanel.Active = !VipController.vip;

    public void OnGetVip() => VipController.showPopup(FrameKey);

    protected override Node Build() => Kit.Dialog("#energy_title", onDismiss: Close, [.. Content(EnergyRegeneration.Main), vipPanel]);

    /// <summary>
    /// The event's argument is ignored. SetVip reads the flag itself, so a change made while the
    /// popup is open shows or hides the card without reopening it.
    /// </summary>
    protected override void OnWake() => VipController.instance.VipStateChanged += _ => SetVip();

    protected override void OnEnable() => SetVip();
}
