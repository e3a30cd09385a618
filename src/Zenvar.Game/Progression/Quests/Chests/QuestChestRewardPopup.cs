/*
 * Pays the contents of an opened chest. OnShown reads the rewards from
 * QuestController.currentRewardItemsList and the picture from ChestArt, so both must be set before
 * the popup is shown, as must OnGranted. completeClick then claims every row, counts the heroes
 * received and tells the chest through OnGranted.
 */
namespace Zenvar.Game.Progression.Quests.Chests;

/// <summary>Shows what a quest chest or a collection chest holds, and pays it once a showing.</summary>
public sealed class QuestChestRewardPopup : Popup
{
    private const float cellSize = 180;

    private readonly Grid rewardsTransform = new(4, new(cellSize)) { Spacing = 16, CenterLastRow = true };
    private readonly List<RewardUI> _rewardsUIList = [];
    private readonly Picture chestImage = new(size: 340);
    private bool isPaid;

    /// <summary>How the chest learns that it has been paid.</summary>
    internal Action? OnGranted { get; set; }

    /// <summary>The closed picture of the chest being opened; the popup shows it open.</summary>
    internal string ChestArt { get; set; } = "";

    public void updateRewardsView(IEnumerable<Reward> rewards)
    {
        // The grid and the list are renewed together, because completeClick pays from the list.
        rewardsTransform.DestroyChildren();
        _rewardsUIList.Clear();
        foreach (var reward in rewards)
            _rewardsUIList.Add(rewardsTransform.Add(new RewardUI(cellSize)).With(view => view.init(reward)));
    }

    public void completeClick()
    {
        if (isPaid)
            return;

        // Set before any claim, so a second press while the popup is closing pays nothing; the
        // next showing resets it.
        isPaid = true;
        var heroes = AnalyticsController.Instance.addCardSessionHeroDataList;
        // Leaves just this chest's heroes in the shared list. A hero found in two rows is listed
        // twice, so its count rises by 2.
        heroes.Clear();
        foreach (var view in _rewardsUIList)
        {
            view.claim(ZVConstants.QUEST_CHEST_REWARD_POPUP);
            if (view.reward.HeroData is { } hero)
                heroes.Add(hero);
        }

        heroes.ForEach(hero => hero.AddSessionsCount++);
        OnGranted?.Invoke();
        // Dropped after use, so that a later showing cannot mark this chest again.
        OnGranted = null;
        hidePopup();
        // Follows OnGranted, through which a quest chest saves that it was received, so the badges
        // are updated after that change.
        QuestController.Instance.Popup.UpdateBadges();
    }

    protected override Node Build() => Kit.Dialog("#quests_chest_title", onDismiss: null,
    [
        Kit.Showcase(chestImage),
        Kit.Well(rewardsTransform),
        Kit.Button("Collect", "#claim", completeClick),
    ], tone: Tone.Gold);

    protected override void OnShown()
    {
        isPaid = false;
        chestImage.Art = ChestArt + "_open";
        updateRewardsView(QuestController.Instance.currentRewardItemsList);
        UIController.instance.Effects.Burst(Bursts.Stars, 18);
    }
}
