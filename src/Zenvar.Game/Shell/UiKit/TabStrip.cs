namespace Zenvar.Game.Shell.UiKit;

/// <summary>A row of tabs inside a window, one of them selected.</summary>
public sealed class TabStrip : Row
{
    public TabStrip(Action<int> onSelected, params (string Name, string Caption)[] tabs)
    {
        (Stretch, Spacing) = (Axes.X, 12);
        Tabs = [.. tabs.Select((tab, index) =>
            Add(Kit.Button(tab.Name, tab.Caption, () => onSelected(Selected = index)).Sized(0, 104).Flexible()))];
        Selected = 0;
    }

    public IReadOnlyList<KitButton> Tabs { get; }

    /// <summary>Setting it changes the look alone.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
                Tabs[i].Tone = i == value ? Tone.Gold : Tone.Wood;
        }
    }
}
