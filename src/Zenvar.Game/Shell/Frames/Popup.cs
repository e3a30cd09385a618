namespace Zenvar.Game.Shell.Frames;

/// <summary>
/// The base of every popup, screen and panel. It owns the shade, the slide and the dismissal; a subclass lays out its content in
/// <see cref="Build"/> and fills it in <c>OnEnable</c>.
/// </summary>
public abstract class Popup : Group
{
    protected const float HiddenY = 2080, SlideTime = .2f;

    // The popups that the publisher counts as screens, and its names for them.
    private static readonly Dictionary<string, string> reportedScreens = new()
    {
        [ZVConstants.QUESTS_POPUP] = "QuestsPopup",
        [ZVConstants.BOUNTY_BOARD_POPUP] = "BountyBoard",
        [ZVConstants.BATTLE_PASS_POPUP] = "BattlePass",
        [ZVConstants.HP_EVENT_TASKS_POPUP] = "Hero's way event",
    };

    private Action? _closeButtonAction;
    private bool _isShowImmediately;
    private Node? shade;

    protected Popup(string? name = null) : base(name)
    {
        Active = false;
        tween = new Group("Tween");
    }

    /// <summary>Raised as the popup starts to hide.</summary>
    public event Action? OnHide;

    public virtual string FrameKey => Name;

    /// <summary>Of the popups requested in one frame the lowest shows first.</summary>
    public int Priority { get; init; }

    /// <summary>The content's root, which slides.</summary>
    public Node tween { get; }

    /// <summary>Active and not sliding out.</summary>
    public bool IsOpen => Active && tween.InputEnabled;

    /// <summary>Whether what lies behind is darkened and kept from the pointer.</summary>
    protected virtual bool HasShade => true;

    protected virtual bool Slides => true;

    /// <summary>Whether the close buttons run the callback given to <see cref="showPopupWithCallback"/>.</summary>
    protected virtual bool WiresCloseButtons => true;

    private IEnumerable<CloseButton> _closeButtons => tween.Descendants().OfType<CloseButton>();

    public void showPopup() => showPopupWithCallback(null);

    /// <summary>
    /// Shows the popup, through the queue when it is registered. Only a close button runs <paramref name="closeButtonAction"/>, so a
    /// popup without one drops it.
    /// </summary>
    public void showPopupWithCallback(Action? closeButtonAction)
    {
        if (_closeButtons.Any())
            _closeButtonAction = closeButtonAction;

        if (UIController.instance.ContainsPopup(FrameKey))
            UIController.instance.ShowWithPriority(FrameKey);
        else
            DoShowPopup();
    }

    public void ShowPopupImmediately()
    {
        _isShowImmediately = true;
        showPopup();
    }

    /// <summary>Shows the popup now, past the queue.</summary>
    public void DoShowPopup()
    {
        if (CustomDebug.Enable)
            CustomDebug.Log($"show popup: {Name}\n{Environment.StackTrace}");
        if (MainScene.Get<TutorialController>().IsTutorialActive())
            return;

        tween.KillTweens(complete: true);
        if (Slides)
        {
            tween.Y = _isShowImmediately ? 0 : HiddenY;
            _isShowImmediately = false;
            Slide(0, delay: 0);
        }

        tween.InputEnabled = true;
        BringToFront();
        Active = true;
        SoundManager.Instance.PlaySound(SoundsKeys.PopupSound);
        AnalyticsController.sendEvent(ZVConstants.AC_POPUP_SHOW, new() { ["Name"] = Name });
        if (Prefs.GetInt("UG_ORIENTATION") == 1)
            tween.Scale = new(.8f);

        if (FrameKey == "EnergyPopup")
            ShopController.Instance.CheckEnergyAd();
        else if (FrameKey == "EquipmentEnergyPopup")
            ShopController.Instance.CheckEqEnergyAd();
        if (reportedScreens.TryGetValue(Name, out var screen))
            Report.Screen(screen);
        OnShown();
    }

    public void hidePopup() => hidePopup(0);

    public void hidePopup(float delay)
    {
        CustomDebug.Log("hide popup: " + Name);
        OnHide?.Invoke();
        tween.KillTweens(complete: true);

        // A popup on its way out takes no second click.
        tween.InputEnabled = false;
        if (Slides)
            Slide(HiddenY, delay).Then(() => Active = false);
        else
            Active = false;
        SoundManager.Instance.PlaySound(SoundsKeys.PopupSound);
    }

    public void OnCloseButtonClick()
    {
        var action = _closeButtonAction;
        _closeButtonAction = null;
        action?.Invoke();
    }

    /// <summary>
    /// Lays out the content, once, as the popup joins the scene. It must not read the game's state: that is not loaded yet.
    /// </summary>
    protected abstract Node Build();

    /// <summary>The last step of every showing, after the activation.</summary>
    protected virtual void OnShown()
    {
    }

    protected void Close() => hidePopup();

    protected sealed override void OnAttached()
    {
        if (tween.Parent is not null)
            return;

        if (HasShade)
            shade = Add(new Shade(PressClose));
        Add(tween).Add(Build());
        if (WiresCloseButtons)
        {
            foreach (var button in _closeButtons)
                button.Clicked += OnCloseButtonClick;
        }
    }

    private Tween Slide(float y, float delay)
    {
        if (shade is not null)
        {
            shade.Alpha = 1 - tween.Y / HiddenY;
            tween.TweenValue(() => shade.Alpha, alpha => shade.Alpha = alpha, 1 - y / HiddenY, SlideTime).Delayed(delay);
        }

        return tween.TweenY(y, SlideTime).Eased(Ease.Linear).Delayed(delay);
    }

    private void PressClose()
    {
        if (!tween.IsTweening)
            _closeButtons.LastOrDefault(Stage.Current.Input.CanReach)?.Click();
    }

    private sealed class Shade : Solid, IClickHandler
    {
        private readonly Action clicked;

        public Shade(Action clicked) : base(Theme.Backdrop) => (this.clicked, Stretch, BlocksInput) = (clicked, Axes.Both, true);

        public void OnClick(Pointer pointer) => clicked();
    }
}
