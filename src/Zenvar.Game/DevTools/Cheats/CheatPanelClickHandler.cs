namespace Zenvar.Game.DevTools.Cheats;

/// <summary>Opens the main panel at three quick taps in the top fifth of the screen.</summary>
public sealed class CheatPanelClickHandler(MainCheatPanel mainCheatPanel) : BaseCheatPanel
{
    public const int RequiredClicks = 3;
    public const float TimeToCountClick = .25f;

    private const float effectiveArea = .8f;

    private int clicks;
    private float timer;
    private bool wasDown;

    public override void Setup() => clicks = 0;

    /// <summary>One frame, with the place where the pointer was released in it, if it was.</summary>
    public void Count(float seconds, Vector2? release)
    {
        timer -= seconds;
        if (Stage.Height - release?.Y >= effectiveArea * Stage.Height)
            (clicks, timer) = (clicks + 1, TimeToCountClick);
        else if (timer <= 0)
            (clicks, timer) = (0, 0);

        if (clicks >= RequiredClicks)
            (mainCheatPanel.Active, clicks) = (true, 0);
    }

    protected override void OnUpdate()
    {
        var input = Stage.Current.Input;
        Count(Time.Delta, wasDown && !input.IsPointerDown ? input.PointerPosition : null);
        wasDown = input.IsPointerDown;
    }
}
