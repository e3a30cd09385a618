/*
 * Works out how much waits behind a button and lights its badge to match. A badge joins a shared
 * list when it starts; the static updateView walks that list, has each badge count what waits for
 * its type, and passes the count to Show. A new badge and a change of language go through the same
 * method. Unlit badges stay on the list, which is how one that was switched off can light again.
 */
namespace Zenvar.Game.Progression.Badges;

/// <summary>
/// A dot that lights while something waits behind its button. It polls nothing: features call <see cref="updateView"/> when their state
/// changes.
/// </summary>
public sealed class Badge : BadgeDot
{
    private static readonly RunLocal<List<Badge>> badges = new(() => []);

    // A badge must be active to start, and so to register; it stays unseen until then.
    public Badge(BadgeType type) => (this.type, Active, Visible) = (type, true, false);

    public BadgeType type { get; }

    /// <summary>Refreshed whenever the badge is lit.</summary>
    public DifficultyIndicator? difficultyIndicator { get; init; }

    private static bool HasDailyBonus =>
        DailyBonusController.IsAvailableForBadge && DailyBonusController.Instance is { RewardAvailable: true };

    private static bool HasBountyNews => BountyBoardController.Instance is { Unlocked: true, BountyBoard.BadgeEnabled: true };

    /// <summary>Refreshes every badge, or only those of one type.</summary>
    public static void updateView(bool allBadges = true, BadgeType badgeType = BadgeType.Tasks)
    {
        var started = badges.Value;
        // Leaves before Task is read when no badge has started.
        if (started.Count == 0)
            return;

        var isTaskFilled = Task.instance is { filled: true };
        foreach (var badge in started)
        {
            // Destroyed badges are not taken off the list, so they are passed over here. The
            // badgeType counts only when allBadges is false.
            if (!badge.IsDestroyed && (allBadges || badge.type == badgeType))
                badge.Show(badge.CountWaiting(isTaskFilled));
        }
    }

    protected override void OnStart()
    {
        Visible = true;
        badges.Value.Add(this);
        // The badge has to be on the list by now, or this pass would not reach it.
        updateView();
        LocalizationManager.Instance.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy() => LocalizationManager.Instance.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged() => updateView();

    /// <summary>
    /// Counts offers, not units: items with 5, 1 and 0 left make 2.
    /// </summary>
    private static int CountShopItemsLeft()
    {
        var shop = ShopController.Instance;
        return HasLeft(shop.PiggyShopItem) + HasLeft(shop.EnergyPackShopItem) + HasLeft(shop.Gems2ShopItem);

        static int HasLeft(ShopItem item) => item.Left >= 1 ? 1 : 0;
    }

    /// <summary>
    /// The shop gives 0 to 3, the other types 0 or 1; Show lights the badge for anything above
    /// zero.
    /// </summary>
    private int CountWaiting(bool isTaskFilled) => type == BadgeType.Shop ? CountShopItemsLeft() : IsLit(isTaskFilled) ? 1 : 0;

    private bool IsLit(bool isTaskFilled) => type switch
    {
        BadgeType.Tasks => isTaskFilled,
        BadgeType.CampaignButton => isTaskFilled || QuestController.Instance.QuestCountText.Length > 0 || HasDailyBonus || HasBountyNews,
        BadgeType.ArenaButton => ArenaRewards.SeasonRewardReady == 1 || ArenaRewards.DailyRewardReady == 1,
        BadgeType.DailyBonus => HasDailyBonus,
        BadgeType.Heroes => HeroController.Instance.ShowBadge == 1,
        _ => false,
    };

    private void Show(int waiting)
    {
        Active = waiting > 0;
        if (!Active)
            return;

        if (type == BadgeType.Shop)
            Label.Text = waiting.ToString(CultureInfo.InvariantCulture);
        difficultyIndicator?.updateView();
    }
}
