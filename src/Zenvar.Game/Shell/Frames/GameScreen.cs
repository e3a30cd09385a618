namespace Zenvar.Game.Shell.Frames;

/// <summary>A full screen, of which one is shown at a time. Every switch to it disables and enables it, which is how it refreshes.</summary>
public abstract class GameScreen(string? name = null) : Popup(name)
{
    /// <summary>The screen's button in the tab bar, if it has one.</summary>
    public Tab? tab => UIController.instance.tabs.TabOf(FrameKey);

    protected override bool HasShade => false;

    /// <summary>Switches to this screen under the cover, one tween update from now.</summary>
    public void showScreen() => UIController.instance.showHideSplash(showScreen_);

    public void showScreen_()
    {
        CustomDebug.Log("showScreen " + Name);
        foreach (var other in UIController.instance.screens.Values.Where(screen => screen != this))
            other.Active = false;

        tween.KillTweens(complete: true);
        if (!Visible)
        {
            tween.Y = HiddenY;
            tween.TweenY(0, SlideTime);
        }

        (Visible, tween.InputEnabled) = (true, true);
        Active = false;
        Active = true;

        if (FrameKey is "GameUI" or "BattleUI")
            UIController.instance.hideTabs();
        else
            UIController.instance.showTabs();
        tab?.UpdateTabs();
    }

    /// <summary>Slides the screen out of sight. It stays active, and slides in at its next showing.</summary>
    public void hideScreen()
    {
        CustomDebug.Log("hide screen");
        if (!Visible)
            return;

        tween.KillTweens(complete: true);
        tween.TweenY(HiddenY, SlideTime).Then(() =>
        {
            Visible = false;
            CustomDebug.Log("hide screen on complete");
        });
    }
}
