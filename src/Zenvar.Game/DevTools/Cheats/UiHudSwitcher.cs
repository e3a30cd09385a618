namespace Zenvar.Game.DevTools.Cheats;

/// <summary>Makes the two bars invisible, for clean pictures of the game.</summary>
public sealed class UiHudSwitcher : Node
{
    public bool IsActive { get; private set; }

    public void SetVisibility(bool isVisible)
    {
        IsActive = isVisible;
        MainScene.Get<UIController>().tabs.Alpha = CurrencyBar.instance.Alpha = isVisible ? 1 : 0;
    }

    public void Switch() => SetVisibility(!IsActive);

    protected override void OnWake() => SetVisibility(true);
}
