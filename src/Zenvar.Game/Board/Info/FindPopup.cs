namespace Zenvar.Game.Board.Info;

/// <summary>Tells where an item comes from: its source and, if that is produced too, the source's source.</summary>
public sealed class FindPopup : Popup
{
    private const float oneStepHeight = 490, twoStepsHeight = 850;

    private static readonly RunLocal<(Item? Item, Item? Source)> subject = new();

    private readonly Step info1 = new();
    private readonly Step info2 = new();
    private readonly Dialog dialog;

    public FindPopup() => dialog = Kit.Dialog("#info_find", onDismiss: Close, [info1, info2]);

    public static Item? item { get => subject.Value.Item; set => subject.Value.Item = value; }

    public static Item? source { get => subject.Value.Source; set => subject.Value.Source = value; }

    /// <summary>The catalogue's first source of the item's type, whether the player knows it or not. Chests come last.</summary>
    public static Item? GetSource(Item item) =>
        ItemsController.items.Find(other => other.Produces(item.type))
        ?? ItemsController.items.Find(other => other.LeavesBehind(item.type))
        ?? ItemsController.items.Find(other => other.Drops(item.type));

    public void UpdateView()
    {
        if (item is not { } wanted || source is not { } first)
            return;

        info1.Show(L.s("#find_item_source", Bold(first)), first, wanted);
        var second = GetSource(first);
        info2.Active = second is not null;
        dialog.Size = dialog.Size with { Y = second is null ? oneStepHeight : twoStepsHeight };
        if (second is not null)
            info2.Show(L.s("#find_source_source", L.s(first.title), Bold(second)), second, first);
    }

    protected override Node Build() => dialog;

    // Each step is one phrase per language with the names in its slots, since a name after a preposition would need its own case.
    private static string Bold(Item source) => $"<b>{L.s(source.title)}</b>";

    protected override void OnEnable() => UpdateView();

    private sealed class Step : Column
    {
        private readonly Label text = Kit.Body("", 34).Sized(0, 92);
        private readonly Picture from = new(size: 180);
        private readonly Picture to = new(size: 180);

        public Step()
        {
            (Background, Padding, Spacing, Stretch) = (Theme.Well, 20, 8, Axes.X);
            Children = [text, Kit.Row(from, new Picture("ui/arrow_right", 90), to)];
        }

        public void Show(string sentence, Item source, Item product) =>
            (text.Text, from.Art, to.Art) = (sentence, source.icon, product.icon);
    }
}
