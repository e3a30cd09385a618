namespace Zenvar.Game.Progression.Rooms;

/// <summary>
/// The way from the campaign to the rooms. It waits for the second chapter, since furniture would skip the first's lessons.
/// </summary>
public sealed class RoomsButton : HudButton, ILateInitializable
{
    public RoomsButton() : base("Rooms", "ui/rooms", "#rooms", () => RoomController.instance.openRoom(RoomController.CurrentRoom, 0))
    {
    }

    public int Order => 20;

    public void Initialize()
    {
        CampaignController.Instance.OnStageCompleted += Refresh;
        UIController.instance.UpdateUI += Refresh;
        Refresh();
    }

    private void Refresh() => Active = RoomController.rooms.Count > 0 && TasksController.currentLevel > CampaignController.chapterStages[0];
}
