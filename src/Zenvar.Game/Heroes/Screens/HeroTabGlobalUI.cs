/*
 * Refreshes the tab's lock at the start and whenever UpdateUI is raised, as
 * HeroCollection.RefreshCard does after a grant of cards; it listens only while the node is
 * enabled.
 */
namespace Zenvar.Game.Heroes.Screens;

/// <summary>Keeps the heroes' tab locked until the player has a hero.</summary>
public sealed class HeroTabGlobalUI : Node
{
    private static UIController Ui => MainScene.Get<UIController>();

    public void UpdateUI() => Ui.tabs.Heroes.SetLockedState(HeroController.Instance.OpenedHeroCount <= 0);

    protected override void OnWake() => Ui.tabs.Heroes.LockedHint = () => L.s("#hero_tab_locked");

    protected override void OnEnable() => Ui.UpdateUI += UpdateUI;

    protected override void OnStart() => UpdateUI();

    protected override void OnDisable() => Ui.UpdateUI -= UpdateUI;
}
