namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Pictures the campaign map once per chapter, each from a new game at a level picked for it, then
/// a completed campaign task and the reward popup with an item and with a unit.
/// </summary>
internal sealed class CampaignTour : ITour
{
    public void Walk(Album album)
    {
        foreach (var (chapter, level) in new[] { (1, 3), (2, 25), (3, 74), (4, 90), (5, 135) })
        {
            var map = album.Start(Saves.AtLevel(level));
            album.Snap($"campaign_{chapter}");
            if (chapter == 1)
            {
                map.Tap("CampaignUI/Heroes");
                album.Snap("campaign_heroes_locked");
            }
        }

        var game = album.Start(Saves.AtLevel(12));
        Task.instance!.complete(cheat: true);
        album.Snap("campaign_complete");

        (RewardPopup.icon, RewardPopup.count, RewardPopup.title) = ("items/Energy_3", 12, "#ad_reward_window_title");
        // The popup is handed its content through static fields, so they are set before it is
        // shown.
        UIController.instance.ShowPopup<RewardPopup>();
        album.Snap("reward_gift", after: 1.2f);
        game.DismissPopups();

        (RewardPopup.unitModel, RewardPopup.count) = (Assets.Find<Unit>("Cavalry_6"), 1);
        UIController.instance.ShowPopup<RewardPopup>();
        album.Snap("reward_unit", after: 1.2f);
    }
}
