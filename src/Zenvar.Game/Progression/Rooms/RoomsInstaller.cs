/*
 * Builds the rooms feature into the scene: the controller, then the screen and its popups, and
 * last the button that the campaign's HUD shows.
 */
namespace Zenvar.Game.Progression.Rooms;

internal static class RoomsInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Add(new RoomController());
        scene.Frame(new RoomUI());
        scene.Frame(new RoomsPopup());
        scene.Frame(new RoomCompletePopup());
        scene.Frame(new TaskPopup());
        scene.Frame(new TasksPopup());
        scene.Frame(new VariantsPopup());
        scene.Mount(HudSlot.CampaignLeft, order: 80, scene.Controller(new RoomsButton()));
    }
}
