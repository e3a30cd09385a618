/*
 * A click builds a fresh sheet of option buttons under the stage's root, and pressing one closes
 * the sheet, stores its index and raises the event. The sheet also goes at a press outside it, at
 * Escape, or when this button is disabled. Set the options before the value, whose setter looks up
 * its text at once.
 */
namespace Zenvar.Game.Shell.UiKit;

/// <summary>A button that shows the chosen option and opens the list of all. The options are texts as they stand.</summary>
public class Dropdown : KitButton
{
    private Node? list;

    public Dropdown(string name) : base(name, "", "ui/arrow_down", null, Tone.Blue)
    {
        Size = new(380, 108);
        Clicked += Open;
    }

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; set; } = [];

    public int Value
    {
        get;
        // An index outside the options is kept all the same and shows an empty text.
        set => (field, Text) = (value, Options.ElementAtOrDefault(value) ?? "");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list hangs from the root, not from this button, so it would otherwise stay behind.
        Shut();
    }

    private void Open()
    {
        var options = Options.Select((option, index) =>
            Kit.Button($"Option{index}", "", () => Choose(index), index == Value ? Tone.Gold : Tone.Blue)
                .Filling()
                .With(button => button.Text = option));
        var sheet = new Grid(Options.Count > 5 ? 2 : 1, new(360, 104), options)
        {
            Background = Theme.Paper, Padding = new(32, 32, 32, 44), Spacing = 12,
        };
        var outside = new Button("Outside", Shut)
        {
            Stretch = Axes.Both, Shortcut = Key.Escape, Children = [new Solid(Theme.Shade).Filling(), sheet],
        };
        list = Stage.Current.Root.Add(new Group(Name + "List", outside) { SortingOrder = Layers.Tooltip });
    }

    private void Choose(int index)
    {
        Shut();
        // Choosing the current option only closes the list; otherwise the value is already new
        // when handlers run.
        if (index != Value)
            Changed?.Invoke(Value = index);
    }

    private void Shut() => list?.Destroy();
}
