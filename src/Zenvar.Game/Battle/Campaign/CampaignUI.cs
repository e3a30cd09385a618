namespace Zenvar.Game.Battle.Campaign;

/// <summary>The home screen.</summary>
public sealed class CampaignUI : GameScreen
{
    protected override Node Build() => new Group("Content",
        Kit.Backdrop("scenery/loading"),
        new HudMount(HudSlot.CampaignLeft, new Column { Dock = Align.TopLeft, Position = new(16, 260), Spacing = 16 }),
        new HudMount(HudSlot.CampaignRight, new Column { Dock = Align.TopRight, Position = new(-16, 260), Spacing = 16 }),
        new HudMount(HudSlot.CampaignScene, new Group()),
        Kit.HudButton("Board", "ui/board", "#board", () => UIController.instance.showScreen("GameUI")).At(Align.Bottom, 0, -260));
}
