/*
 * Gathers the general cheats behind a column of buttons. Setup publishes the panel as Instance and
 * adds the debug popup, the button column and the hidden panel of custom cheats. The public
 * methods are the buttons' actions, and each passes straight on to a controller, a switcher or a
 * child panel.
 */
namespace Zenvar.Game.DevTools.Cheats;

public sealed class MainCheatPanel(UiHudSwitcher uiHudSwitcher, DebugGOs debugGO) : BaseCheatPanel
{
    private static readonly RunLocal<MainCheatPanel?> current = new();

    private readonly DebugSettingsPopup debugPopup = new();
    private readonly CustomCheatPanel customCheatPanel = new(new CurrenciesCheatSection());

    public static MainCheatPanel? Instance => current.Value;

    public override void Setup()
    {
        current.Value = this;
        Add(debugPopup);
        Add(new CheatButtonsSidePanel()).Subscribe(this);
        // Starts hidden and appears through ShowCustomCheatPanel.
        Add(customCheatPanel.Inactive());
    }

    public void ShowDebugPopup() => debugPopup.showPanel();

    public void AddHardCurrency() => Currency.cheatAddCurrencies();

    public void AddGems() => Currency.cheatAddGems();

    public void AddCoins() => Currency.cheatAddCoins();

    public void IncrementLevel() => LevelController.cheatLevelUp();

    public void CompleteTask() => TasksController.taskCompleteCheat();

    public void HideUIHud() => uiHudSwitcher.Switch();

    public void HideCheatHud() => debugGO.SwitchState();

    public void ShowCustomCheatPanel() => customCheatPanel.Show();

    private sealed class CheatButtonsSidePanel : Column
    {
        public CheatButtonsSidePanel() => (Dock, Spacing) = (Align.Left, 8);

        /// <summary>
        /// Takes the panel as an argument because a nested class has no link to its outer instance.
        /// The array's order is the order of the buttons.
        /// </summary>
        public void Subscribe(MainCheatPanel panel)
        {
            Action[] actions =
            [
                panel.ShowDebugPopup, panel.AddHardCurrency, panel.AddGems, panel.AddCoins, panel.IncrementLevel,
                panel.CompleteTask, panel.HideUIHud, panel.HideCheatHud, panel.ShowCustomCheatPanel,
            ];
            // Clears the column first, so subscribing again replaces the buttons instead of adding
            // a second set.
            DestroyChildren();
            foreach (var action in actions)
                Add(CheatButton(action.Method.Name, action));
        }
    }

    private sealed class DebugSettingsPopup : Panel
    {
        protected override Node Build() => Kit.Dialog("Debug", onDismiss: hidePanel, [Kit.Body(BuildVersionPresenter.VersionText)]);
    }
}
