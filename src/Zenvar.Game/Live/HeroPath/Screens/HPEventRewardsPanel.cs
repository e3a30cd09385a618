/*
 * Lays out the track of one event with the full bundle on top and the rewards below it in reverse,
 * so that the entry sits at the bottom. HPEventRewardsPopup builds the panel and calls updateView
 * and UpdateScrollPosition, and a row calls both after its purchase. The bundle has its own button
 * in place of a row.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>The reward track, which climbs to the full bundle.</summary>
public sealed class HPEventRewardsPanel : Node
{
    private const float SCROLL_DURATION = .7f;

    private readonly HPEventReward bundle;
    private readonly List<HPEventRewardView> views;
    /// <summary>
    /// Kept in the order of FullBundleRewards, because ClaimFullBundle pairs icons and entries by
    /// position.
    /// </summary>
    private readonly List<ItemView> bundleIcons;
    private readonly KitButton bundleButton;
    private readonly Picture fbClaimedIcon = new("ui/check", 124);
    private readonly ScrollView scroll;

    public HPEventRewardsPanel(HPEventConfig config)
    {
        (Config, Stretch, bundle) = (config, Axes.Both, config.HPEventRewardsPanel.First(node => node.IsFullBundle));
        views = [.. config.HPEventRewardsPanel.Where(node => node != bundle).Select(node => new HPEventRewardView(node, this))];
        bundleIcons = [.. config.FullBundleRewards.Select(entry => new ItemView(170).With(view => view.Setup(entry)))];
        bundleButton = Kit.Button("ClaimBundle", "#path_claim", claimFullBundle);
        var prize = new Column(Kit.Caption("#path_bundle", 52), Kit.Row(bundleIcons), bundleButton, fbClaimedIcon)
        {
            Background = Theme.Plate(Tone.Violet),
            Padding = 24,
            Spacing = 20,
            Stretch = Axes.X,
        };
        scroll = Add(Kit.List(Kit.Well([prize, .. Enumerable.Reverse(views)]), 1080));
    }

    public HPEventConfig Config { get; }

    public void updateView()
    {
        CustomDebug.Log("HPEventPopup updateView");
        (bundleButton.Active, fbClaimedIcon.Active) = (!bundle.Claimed, bundle.Claimed);
        (bundleButton.Tone, bundleButton.Icon.Art) = bundle.Available ? (Tone.Green, "ui/gift") : (Tone.Grey, "ui/lock");
        views.ForEach(view => view.UpdateView());
    }

    /// <summary>
    /// Goes to the first pending reward in track order, or to offset 0 when none is pending. The
    /// search runs after the delay, so it sees claims made in the meantime.
    /// </summary>
    public void UpdateScrollPosition(float delay) => this.TweenCall(delay, () =>
        scroll.ScrollTo(views.Find(view => view.Reward.IsPending) is { } next ? scroll.OffsetOf(next) : 0, SCROLL_DURATION));

    private void claimFullBundle()
    {
        CustomDebug.Log("claimFullBundle");
        // A locked bundle only shows a note, and a claimed one is only redrawn, so a second click
        // pays nothing.
        if (!bundle.Available)
            ShowLevelsLeft();
        else if (!bundle.Claimed)
            HPEventReward.ClaimFullBundle(bundleIcons);
        updateView();
    }

    private void ShowLevelsLeft() => bundleButton.ShowNote("#fbLevelsLeftText", 640, seconds: 1);
}
