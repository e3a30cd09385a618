/*
 * Sets up its sections, then puts them in a dialog under tabs, where Select keeps just one active.
 * Tabs and sections share one order, so a tab's index finds its section.
 */
namespace Zenvar.Game.DevTools.Cheats;

/// <summary>Sections of cheats under a row of tabs.</summary>
public sealed class CustomCheatPanel(params BaseCheatSection[] cheatSections) : BaseCheatPanel
{
    public override void Setup()
    {
        Array.ForEach(cheatSections, section => section.Setup());
        var tabs = new TabStrip(Select, [.. cheatSections.Select(section => (section.Name + "_Toggle", section.Name))]);
        Add(Kit.Dialog("Cheats", onDismiss: Hide, [tabs, .. cheatSections]));
        Select(0);
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    private void Select(int selected)
    {
        foreach (var (index, section) in cheatSections.Index())
            section.SetSection(index == selected);
    }
}

/// <summary>
/// A section is no panel of its own, so its Setup runs only when the owning panel calls it.
/// </summary>
public abstract class BaseCheatSection : Column
{
    public abstract void Setup();

    public void SetSection(bool isOn) => Active = isOn;
}
