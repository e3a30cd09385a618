namespace Zenvar.Game.Shell.Frames;

/// <summary>The places on the main screens where other features put their buttons and widgets.</summary>
public enum HudSlot
{
    /// <summary>Columns of <see cref="HudButton"/>s down the sides of the campaign map.</summary>
    CampaignLeft,
    CampaignRight,

    /// <summary>The whole campaign screen, above the map and below its buttons.</summary>
    CampaignScene,

    /// <summary>The row of buttons between the currency bar and the board.</summary>
    BoardStrip,

    /// <summary>The whole board screen, above the board.</summary>
    BoardOverlay,
}

/// <summary>Marks a node as the parent of whatever is mounted in a slot.</summary>
public sealed class HudMount : Group
{
    public HudMount(HudSlot slot, Node host) : base(slot.ToString(), host) => (Slot, Host) = (slot, host);

    public HudSlot Slot { get; }

    public Node Host { get; }
}
