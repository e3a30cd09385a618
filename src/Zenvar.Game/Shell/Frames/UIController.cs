using System.Diagnostics.CodeAnalysis;

namespace Zenvar.Game.Shell.Frames;

/// <summary>The root of the interface, and the registry of its screens, popups and panels by frame key.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming", "CA1708", Justification = "The popups by frame key beside the typed ShowPopup and HidePopup: the rules name both.")]
public sealed class UIController : Group, ILateInitializable
{
    /// <summary>Seconds between a task's completion and the appearance of its furniture.</summary>
    public const float FurnitureUpdateDelay = .5f;

    private readonly Node screensRoot = new Group("Screens");
    private readonly SplashPopup splashPopup = new() { SortingOrder = Layers.Splash };
    private readonly List<Popup> popupsList = [];

    public UIController()
    {
        Children = [screensRoot, tabs, popupsRoot, flyRewardsPanel, splashPopup];
        flyRewardsPanel.Add(Effects);
        UiManager = new UIManager(popups, this);
        UiManager.OnQueueEmptied += () => OnWindowQueueEmptied?.Invoke();
    }

    public event Action? OnWindowQueueEmptied;

    /// <summary>The controller, which initialises itself when it is asked for before its turn.</summary>
    public static UIController instance => MainScene.Ready<UIController>();

    public Dictionary<string, Popup> popups { get; } = [];

    public Dictionary<string, GameScreen> screens { get; } = [];

    public Dictionary<string, Panel> panels { get; } = [];

    public GlobalUiConfig globalUiConfig { get; } = new();

    public TabBar tabs { get; } = new() { SortingOrder = Layers.Hud };

    /// <summary>The screens that tutorial triggers name by index.</summary>
    public GameScreen[] screensForTutorial => [screens[ZVConstants.SCREEN_CAMPAIGN_UI], screens["GameUI"]];

    public Node popupsRoot { get; } = new Group("Popups") { SortingOrder = Layers.Popups };

    /// <summary>The parent of whatever flies across the interface. It takes no input.</summary>
    public Node flyRewardsPanel { get; } = new Group("Flights") { SortingOrder = Layers.Flights, InputEnabled = false };

    /// <summary>For bursts above the whole interface.</summary>
    public Particles Effects { get; } = new() { Stretch = Axes.Both };

    public UIManager UiManager { get; }

    /// <summary>Raised by screens after changes that may lock or unlock a tab.</summary>
    public Action? UpdateUI { get; set; }

    public bool IsInitialized { get; private set; }

    public int Order => 1;

    public Node splash => splashPopup.Image;

    public GameScreen? CurrentScreen => screens.Values.FirstOrDefault(screen => screen.Active);

    public bool HasActivePopup => popupsList.Exists(popup => popup.Active);

    public void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        showScreen(ZVConstants.SCREEN_CAMPAIGN_UI);
        // A page of the publisher's, such as the thanks for a rating or the support page, stands alone over the screen: the popup that
        // asked for it, still open, is out of sight until it closes, rather than showing round its edges.
        var pages = OmbrelSdk.Instance.Pages;
        pages.SheetChanged += () => popupsRoot.Visible = !pages.IsSheetShown;
    }

    /// <summary>Asks the queue for a popup. <paramref name="onShown"/> gets it at once, before it is on screen, to set it up.</summary>
    public void showPopup(string frameKey, Action<Popup>? onShown = null)
    {
        if (!popups.TryGetValue(frameKey, out var popup) && !TryLoadPopup(frameKey, out popup))
        {
            CustomDebug.LogError("Cannot present popup " + frameKey);
            return;
        }

        popup.showPopup();
        onShown?.Invoke(popup);
    }

    public void ShowPopup<TFrame>(Action<TFrame>? onShown = null) where TFrame : Popup => showPopup(typeof(TFrame).Name, popup =>
    {
        if (popup is TFrame frame)
            onShown?.Invoke(frame);
    });

    public void HidePopup<TFrame>(Action<TFrame>? onHidden = null) where TFrame : Popup
    {
        if (popups.GetValueOrDefault(typeof(TFrame).Name) is not TFrame frame)
            return;

        frame.hidePopup();
        onHidden?.Invoke(frame);
    }

    public bool TryLoadPopup(string frameKey, [NotNullWhen(true)] out Popup? popup)
    {
        popup = globalUiConfig.FramePrefabs.GetValueOrDefault(frameKey)?.Invoke();
        if (popup is not null)
            popups[frameKey] = popupsRoot.Add(popup);
        return popup is not null;
    }

    public void hideTabs() => MoveTabs(TabBar.HiddenY);

    public void showTabs() => MoveTabs(0);

    public void hidePopup(string title) => popups[title].hidePopup();

    public void showScreen(string title) => screens[title].showScreen();

    public GameScreen GetScreen(string key) => screens[key];

    public bool ContainsPopup(string title) => popups.ContainsKey(title);

    public void AddPopup(Popup newPopup, string frameKey)
    {
        popupsList.Add(popupsRoot.Add(newPopup));
        Register(popups, frameKey, newPopup);
    }

    public void ShowWithPriority(string title) => UiManager.ShowPopup(title);

    public void ClosePopup(Popup popup) => UiManager.ClosePopup(popup);

    public Popup? GetActivePopup() => UiManager.GetCurrentWindow();

    /// <summary>The popups that wait, and the one on screen, less the exceptions.</summary>
    public int GetQueueCount(params IReadOnlyCollection<Popup> exceptions) =>
        UiManager.GetWindowsQueueCount(exceptions) + (GetActivePopup() is { } window && !exceptions.Contains(window) ? 1 : 0);

    public bool IsTutorialPopupActive() => MainScene.Get<TutorialView>().TutorialPopup.Active;

    /// <summary>Runs an action at the next tween update, while the cover is up.</summary>
    public void showHideSplash(Action action)
    {
        splash.Active = true;
        splash.TweenAlpha(1, 0).Then(() =>
        {
            splash.TweenAlpha(0, 0).Then(() => splash.Active = false);
            action();
            TutorialHand.HandCanvasEnable();
        });
    }

    internal void AddFrame(Popup frame)
    {
        switch (frame)
        {
            case GameScreen screen:
                Register(screens, screen.FrameKey, screensRoot.Add(screen));
                break;
            case Panel panel:
                Register(panels, panel.FrameKey, popupsRoot.Add(panel));
                break;
            default:
                AddPopup(frame, frame.FrameKey);
                break;
        }
    }

    // A screen may have slid the bar away, and the switch puts it where the new screen wants it.
    private void MoveTabs(float y)
    {
        tabs.KillTweens();
        tabs.TweenY(y, 0);
    }

    private static void Register<T>(Dictionary<string, T> frames, string frameKey, T frame) where T : Popup
    {
        if (!frames.TryAdd(frameKey, frame))
            CustomDebug.LogError($"Popup link Repeated {frame.FrameKey}. Ignored");
    }
}
