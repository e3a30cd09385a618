/*
 * Creates the hero's path popups, HUD button and controller and registers them with the scene; the
 * two main popups come first, because the button opens one of them and the controller takes both
 * along with the button.
 */
namespace Zenvar.Game.Live.HeroPath;

internal static class HeroPathInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var popups = new HpEventPopupProvider(scene.Frame(new HPEventTasksPopup()), scene.Frame(new HPEventRewardsPopup()));
        var button = Kit.HudButton("HeroPath", "ui/heros_path", "", popups.HpEventTask.showPopup).Inactive();
        scene.Mount(HudSlot.CampaignRight, order: 50, button);
        scene.Controller(new HPEventController(Assets.Load<HPEventLoop>(HPEventLoop.Path), popups, button));
        scene.Frame(new HPEventPointsOfferPopup());
        scene.Frame(new HPEventBattleWinPopup());
    }
}

public sealed record HpEventPopupProvider(HPEventTasksPopup HpEventTask, HPEventRewardsPopup HpEventRewardsPopup);
