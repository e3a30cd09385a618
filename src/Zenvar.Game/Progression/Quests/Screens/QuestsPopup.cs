/*
 * Gathers the quests' rows into three pages with tabs and badges, and sends out quest energy as
 * flying pieces. Quests ask for their rows through the Create methods, and the pages then sort and
 * count those rows by their quests. OnEnable refreshes chests, badges and order, while OnShown
 * chooses the tab. Tab numbers start at 1, but positions in pages, badges and tabs start at 0, and
 * all three have to keep the order of the tab constants.
 */
namespace Zenvar.Game.Progression.Quests.Screens;

/// <summary>The quests in three tabs: 1 daily, 2 weekly, 3 campaign.</summary>
public sealed class QuestsPopup : Popup
{
    private const int dailyTab = 1, weeklyTab = 2, campaignTab = 3;
    private const float pieceScatter = 46;

    private readonly QuestPeriod daily, weekly;
    private readonly QuestChestRow dailyChests, weeklyChests;
    private readonly QuestPage dailyPage, weeklyPage, campaignPage = new("CampaignPage");
    private readonly QuestPage[] pages;
    private readonly TabStrip tabs;
    private readonly BadgeDot[] badges;
    private readonly Node pieces = new Group("Pieces") { InputEnabled = false };
    /// <summary>
    /// Serves one opening: RefreshRewardTabNumber sets it and SwitchQuestTab clears it, so a tab
    /// picked afterwards also cancels it.
    /// </summary>
    private int? _lastRewardTabNumber;

    public QuestsPopup(QuestPeriod daily, QuestPeriod weekly)
    {
        (this.daily, this.weekly) = (daily, weekly);
        (dailyChests, weeklyChests) = (new(daily), new(weekly));
        (dailyPage, weeklyPage) = (new("DailyPage", dailyChests), new("WeeklyPage", weeklyChests));
        pages = [dailyPage, weeklyPage, campaignPage];
        tabs = new TabStrip(index => SwitchQuestTab(index + 1),
            ("DailyTab", "#quests_daily"), ("WeeklyTab", "#quests_weekly"), ("ChainsTab", "#tab_campaign"));
        badges = [.. tabs.Tabs.Select(tab => tab.Add(new BadgeDot()))];
        // Hiding pays for the pieces still in flight, so their energy does not wait on an
        // animation in a closed popup.
        OnHide += LandEnergyPieces;
    }

    public int TabNumber => tabs.Selected + 1;

    public RegularQuestEntryView CreateDailyQuestEntryView(RegularQuestData quest) =>
        dailyPage.AddRow(quest, new RegularQuestEntryView(quest));

    public RegularQuestEntryView CreateWeeklyQuestEntryView(RegularQuestData quest) =>
        weeklyPage.AddRow(quest, new RegularQuestEntryView(quest));

    public CampaignQuestEntryView CreateCampaignQuestEntryView(CampaignQuestData quest) =>
        campaignPage.AddRow(quest, new CampaignQuestEntryView(quest));

    public void UpdateRegularQuestOrderInTab(RegularQuestType regularType) =>
        (regularType == RegularQuestType.Daily ? dailyPage : weeklyPage).Sort();

    public void UpdateCampaignQuestOrderInTab() => campaignPage.Sort();

    public bool HasChests() => daily.HasReadyChest || weekly.HasReadyChest;

    /// <summary>Has the popup's next opening return to the tab that is shown now.</summary>
    public void RefreshRewardTabNumber() => _lastRewardTabNumber = TabNumber;

    /// <summary>
    /// Number 3 selects index 2, which activates the campaign page and deactivates the other two.
    /// </summary>
    public void SwitchQuestTab(int tabNumber)
    {
        (tabs.Selected, _lastRewardTabNumber) = (tabNumber - 1, null);
        Tooltip.Hide();
        foreach (var (index, page) in pages.Index())
        {
            page.Active = index == tabs.Selected;
            page.ScrollToTop();
        }
    }

    public void UpdateBadges()
    {
        badges[dailyTab - 1].Show(QuestController.DotText(dailyPage.ClaimableCount, daily.HasReadyChest));
        badges[weeklyTab - 1].Show(QuestController.DotText(weeklyPage.ClaimableCount, weekly.HasReadyChest));
        badges[campaignTab - 1].Show(QuestController.DotText(campaignPage.ClaimableCount, hasChests: false));
    }

    /// <param name="refreshChests">Whether the chests of both rows draw new rewards.</param>
    public void UpdateRewardEnergyView(bool refreshChests)
    {
        daily.UpdateChests(refreshChests);
        weekly.UpdateChests(refreshChests);
        dailyChests.UpdateView();
        weeklyChests.UpdateView();
        UpdateBadges();
    }

    /// <summary>
    /// The chest has to be in one of the two rows, as the weekly row is asked for whatever the
    /// daily row does not find. For hero cards the first reward alone is shown, beside a promise
    /// text, so Rewards must not be empty.
    /// </summary>
    public void ShowChestInfo(QuestChest chest, bool isHeroCards)
    {
        var promise = chest.RewardChestConfig.IsDaily ? "#quests_hero_daily" : "#quests_hero_weekly";
        var panel = isHeroCards
            ? Kit.Row(RewardView(chest.Rewards[0]), Kit.Body(promise, 32).Sized(420, 0))
            : Kit.Row(chest.Rewards.Select(RewardView));
        // Below the chest and the energy it asks, clear of the tabs and the timer above the bar.
        Tooltip.Show(dailyChests.FootOf(chest) ?? weeklyChests.FootOf(chest)!, panel, below: true);

        static Node RewardView(Reward reward) => new RewardUI(140).With(view => view.init(reward));
    }

    /// <summary>Sends quest energy to its bar, a piece for each point.</summary>
    public void LaunchEnergyPieces(int count, RegularQuestType type, Vector2 from)
    {
        var target = (type == RegularQuestType.Daily ? dailyChests : weeklyChests).EnergyTarget;
        // A count of 15 adds 15 pieces, spread up to 46 units from the start on either axis so
        // that they do not lie on one spot; zero adds none.
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(DecorRng.Range(-pieceScatter, pieceScatter), DecorRng.Range(-pieceScatter, pieceScatter));
            pieces.Add(new QuestRewardPieceFly { OwnerRegularType = type, Target = target }).WorldPosition = from + offset;
        }
    }

    /// <summary>Pays at once for the pieces that are still flying.</summary>
    public void LandEnergyPieces() => pieces.Children.OfType<QuestRewardPieceFly>().ToList().ForEach(piece => piece.Land());

    /// <summary>
    /// The pieces sit beside the pages and not inside one, so switching tabs does not hide them in
    /// flight.
    /// </summary>
    protected override Node Build() => new Group("Window",
        Kit.Dialog("#quests", onDismiss: Close, [tabs, new Node("Pages") { Children = pages }.Sized(0, 1240).Wide()], width: 1020),
        pieces);

    protected override void OnWake() => daily.Chests.Concat(weekly.Chests).ToList().ForEach(chest => chest.SetupRewardIndices());

    protected override void OnEnable()
    {
        // The chests keep their rewards here. The sorts that follow are told the list is out of
        // sight, so they do not hold back input.
        UpdateRewardEnergyView(refreshChests: false);
        foreach (var page in pages)
            page.Sort(inSight: false);
    }

    // Not on enabling: a popup that comes back while it is still sliding out was never disabled.
    protected override void OnShown() => SwitchQuestTab(_lastRewardTabNumber ?? TabWithNews());

    private int TabWithNews()
    {
        // A claimable quest outranks a ready chest, and an earlier tab a later one. If only the
        // weekly page has one, the index is 1 and the tab 2; with none, FindIndex gives -1 and a
        // ready weekly chest decides between tabs 2 and 1.
        var claimable = Array.FindIndex(pages, page => page.ClaimableCount > 0);
        return claimable >= 0 ? claimable + 1 : weekly.HasReadyChest ? weeklyTab : dailyTab;
    }
}
