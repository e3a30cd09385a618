namespace Zenvar.Playtest.Gallery;

/// <summary>What the gallery finds of controls that take input off their plates, and of labels without the room that they need.</summary>
internal sealed class FitChecks
{
    public SortedSet<string> InputOutsidePlates { get; } = [];

    public SortedSet<string> InputOverlaps { get; } = [];

    public SortedSet<string> ShrunkLabels { get; } = [];

    public SortedSet<string> EdgeLabels { get; } = [];

    public IEnumerable<string> All => InputOutsidePlates.Concat(InputOverlaps).Concat(ShrunkLabels).Concat(EdgeLabels);

    public void Look(Driver game, string picture)
    {
        foreach (var flaw in InputAreas.OutsidePlates(game))
            InputOutsidePlates.Add($"input off its plate in {picture}: {flaw}");
        foreach (var flaw in InputAreas.Overlaps(game))
            InputOverlaps.Add($"input areas overlap in {picture}: {flaw}");
        var labels = game.Shown<Label>().Where(label => !string.IsNullOrWhiteSpace(label.Text) && !InMotion(label) && IsSeen(game, label));
        foreach (var label in labels)
        {
            if (LabelRoom.IsShrunk(label))
                ShrunkLabels.Add($"shrunk to {label.Block.FontSize / label.Style.FontSize:P0} in {picture}: {label.Text} ({label.Path})");
            if (LabelRoom.Overrun(label) is > 0 and var overrun)
                EdgeLabels.Add($"{overrun:F1} units into its plate's edge in {picture}: {label.Text} ({label.Path})");
        }
    }

    /// <summary>Whether nothing of another screen or popup, such as a popup's shade, lies over the middle of a label's letters.</summary>
    private static bool IsSeen(Driver game, Label label)
    {
        var ink = label.WorldInk().Aggregate(SKRect.Union);
        var over = game.Stage.Input.NodeAt(new(ink.MidX, ink.MidY));
        return over is null || over.Closest<Popup>() == label.Closest<Popup>();
    }

    private static bool InMotion(Node node)
    {
        for (Node? ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.IsTweening)
                return true;
        }

        return false;
    }
}
