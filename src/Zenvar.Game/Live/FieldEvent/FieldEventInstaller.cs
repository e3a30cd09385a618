/*
 * Puts the field event into the scene: the campaign button is mounted first because
 * EventController takes it, along with the room's own entrance, as a way in; RoomUI must already
 * exist.
 */
namespace Zenvar.Game.Live.FieldEvent;

internal static class FieldEventInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var room = RoomUI.instance;
        var onMap = scene.Mount(HudSlot.CampaignRight, order: 40, new EventFieldButton());
        scene.Add(new EventController([onMap, room.ToEvent], room.InsideEvent, room.OutsideEvent));
        scene.Frame(new EventCompletePopup());
        scene.Frame(new GoldenPassPopup());
        scene.Frame(new BuyGoldenPassPopup());
    }
}
