/*
 * Mounts the quest button first, because the controller takes it, then frames the controller's
 * popup and the chest reward popup.
 */
namespace Zenvar.Game.Progression.Quests;

internal static class QuestsInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var button = scene.Mount(HudSlot.CampaignLeft, order: 10, new QuestButton());
        scene.Frame(scene.Add(new QuestController(Assets.Load<QuestConfig>(QuestConfig.Path), button)).Popup);
        scene.Frame(new QuestChestRewardPopup());
    }
}
