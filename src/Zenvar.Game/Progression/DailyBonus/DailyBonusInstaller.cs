/*
 * Builds the daily bonus from its config in order of need: the popup takes the days, the button
 * opens the popup, and the controller receives both with the config.
 */
namespace Zenvar.Game.Progression.DailyBonus;

internal static class DailyBonusInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var config = Assets.Load<DailyBonusConfig>(DailyBonusConfig.Path);
        var popup = scene.Frame(new DailyBonusPopup(config.Days));
        var button = Kit.HudButton("DailyBonus", "ui/daily_bonus", "#daily_bonus_button", popup.showPopup);
        button.Face.Add(new Badge(BadgeType.DailyBonus) { Position = button.Dot.Position });
        scene.Controller(new DailyBonusController(config, popup, scene.Mount(HudSlot.CampaignLeft, order: 20, button)));
    }
}
