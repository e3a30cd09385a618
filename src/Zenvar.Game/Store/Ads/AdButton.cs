namespace Zenvar.Game.Store.Ads;

/// <summary>
/// A button that pays with a rewarded ad. The feature's own click action asks for the ad; the button shows whether there is one, and
/// counts down the pause after the last.
/// </summary>
public sealed class AdButton : KitButton
{
    private static readonly BoxStyle veil = new(Theme.Ink.WithAlpha(150)) { Radius = 32 };

    private bool isAdAvailable;
    private int secondsShown = -1;

    public AdButton(string name, string caption, Action? onClick) : base(name, caption, "ui/ad", onClick, Tone.Violet)
    {
        Inactive = Face.Add(Kit.Plate(veil).Named("Inactive").Inactive());
        TimerText = Inactive.Add(Kit.Caption("", 44).Named("Timer").Filling(new Insets(16, 8, 16, 20)).Inactive());
        Clicked += TellIfNoAd;
    }

    /// <summary>The overlay: up while there is no ad, during the cool-down, and while the day's limit is reached.</summary>
    public Node Inactive { get; }

    /// <summary>The countdown, which stands in for the caption and leaves its text alone.</summary>
    public Label TimerText { get; }

    /// <summary>False while the button's click costs no ad, so that the lack of one does not concern it.</summary>
    public bool IsAdButton { get; set; } = true;

    /// <summary>The day's ads of this kind are used up: the button is dead, and looks it.</summary>
    public bool IsLimitReached
    {
        get;
        set
        {
            (field, Interactable) = (value, !value);
            UpdateOverlay();
        }
    }

    /// <summary>
    /// While the integer stored under this key is 0, <see cref="BonusPanel"/> shows in place of <see cref="StandardPanel"/>.
    /// </summary>
    public string BonusKey { get; set; } = "";

    public Node? BonusPanel { get; set; }

    public Node? StandardPanel { get; set; }

    /// <summary>The shop slot that the button belongs to, whose stock label gives way to the bonus look.</summary>
    public ShopItem? ShopItem { get; set; }

    private bool IsCoolingDown => IsAdButton && AdController.rewardedTimer < AdController.rewardedDelay;

    /// <summary>Refreshes the look.</summary>
    public void Init()
    {
        if (AdController.isAdReady)
            AdLoaded();
        else
            AdDisabled();
    }

    public void AdLoaded()
    {
        var hasBonus = BonusPanel is not null && BonusKey.Length > 0 && Prefs.GetInt(BonusKey) == 0;
        Show(isAvailable: true, hasBonus);
        if (!hasBonus)
            ShopItem?.RefreshUI();
    }

    public void AdDisabled() => Show(isAvailable: false, hasBonus: false);

    protected override void OnWake()
    {
        AdController.adLoaded += AdLoaded;
        AdController.adDisabled += AdDisabled;
    }

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();

    protected override void OnUpdate() => UpdateOverlay();

    protected override void OnDestroy()
    {
        AdController.adLoaded -= AdLoaded;
        AdController.adDisabled -= AdDisabled;
    }

    protected override void OnClicked()
    {
        if (!IsCoolingDown)
            base.OnClicked();
    }

    private void Show(bool isAvailable, bool hasBonus)
    {
        isAdAvailable = isAvailable;
        BonusPanel?.Active = hasBonus;
        StandardPanel?.Active = !hasBonus;
        ShopItem?.LeftText.Active = !hasBonus;
        UpdateOverlay();
    }

    private void UpdateOverlay()
    {
        var isCounting = IsCoolingDown && !IsLimitReached;
        Inactive.Active = IsLimitReached || isCounting || (IsAdButton && !isAdAvailable);
        (TimerText.Active, Caption.Visible, Icon.Visible) = (isCounting, !isCounting, !isCounting);

        var seconds = isCounting ? (int)(AdController.rewardedDelay - AdController.rewardedTimer) : -1;
        if (isCounting && seconds != secondsShown)
            TimerText.Text = Tools.getTimeStr(seconds);
        secondsShown = seconds;
    }

    private void TellIfNoAd()
    {
        if (!IsAdButton || AdController.isAdReady)
            return;

        AdDisabled();
        ShowNote("#ad_not_loaded", Width + 80, seconds: 2);
    }
}
