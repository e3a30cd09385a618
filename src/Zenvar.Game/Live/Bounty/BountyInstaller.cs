/*
 * Builds one bounty controller from the loaded configuration and hands it, or its board, to the
 * campaign button and the popups that need it.
 */
namespace Zenvar.Game.Live.Bounty;

internal static class BountyInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var bounties = new BountyBoardController(Assets.Load<BountyBoardConfig>(BountyBoardConfig.Path));
        var button = scene.Mount(HudSlot.CampaignLeft, order: 40, new BountyBoardButton(bounties.BountyBoard));
        // Subscribed before the controller joins the scene, because its start-up check already
        // raises this event.
        bounties.UnlockChecked += () => button.Active = bounties.Unlocked;
        scene.Controller(bounties);
        scene.Frame(new BountyBoardPopup(bounties));
        scene.Frame(new BountyBoardUnitSelectionPopup(bounties));
        scene.Frame(new BountyBoardAutoPopup(bounties));
        scene.Frame(new BountyBoardLevelPopup(bounties));
        scene.Frame(new BountyBoardRefreshPopup(bounties));
        scene.Frame(new BountyBoardInfoPopup());
    }
}
