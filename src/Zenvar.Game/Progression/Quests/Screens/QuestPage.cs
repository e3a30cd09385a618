using System.Text.RegularExpressions;
using Group = Zenvar.Engine.Scene.Group;

namespace Zenvar.Game.Progression.Quests.Screens;

/// <summary>One tab of the quests popup: a list of rows, under the chests if the tab has any.</summary>
internal sealed partial class QuestPage : Group
{
    private const int paddedDigits = 50;

    // Longer than the usual double-click interval.
    private const float reorderHoldSeconds = .5f;

    private readonly List<(QuestData Quest, Node Row)> entries = [];
    private readonly Column rows = new() { Spacing = 12, Padding = 14 };
    private readonly ScrollView scroll;
    private Routine? held;

    public QuestPage(string name, QuestChestRow? chests = null) : base(name)
    {
        scroll = new ScrollView(rows.Wide()) { Name = "List", Stretch = Axes.Both };
        Add(new Box(Theme.Well) { Children = [scroll] }.Filling(new Insets(0, chests is null ? 0 : QuestChestRow.RowHeight + 16, 0, 0)));
        if (chests is not null)
            Add(chests.At(Align.Top));
    }

    public int ClaimableCount => entries.Count(static entry => entry.Quest.IsClaimable);

    public TRow AddRow<TRow>(QuestData quest, TRow row) where TRow : Node
    {
        entries.Add((quest, row));
        return rows.Add(row);
    }

    /// <summary>
    /// Claimable quests first, then active, completed and locked ones; within a state by id, its numbers by value. When rows move while
    /// the list is in sight, it ignores the pointer for a moment, so that the second press of a double click cannot land on the row that
    /// has just slid under it.
    /// </summary>
    public void Sort(bool inSight = true)
    {
        var sorted = entries.OrderByDescending(entry => entry.Quest.State)
            .ThenBy(entry => Digits().Replace(entry.Quest.Id, number => number.Value.PadLeft(paddedDigits, '0')), StringComparer.Ordinal)
            .Select(entry => entry.Row).ToList();
        if (sorted.SequenceEqual(rows.Children.Where(sorted.Contains)))
            return;

        foreach (var row in sorted)
            row.BringToFront();
        if (inSight && IsActiveInHierarchy)
            HoldInput();
    }

    public void ScrollToTop()
    {
        scroll.StopMoving();
        scroll.Offset = 0;
    }

    protected override void OnEnable() => rows.InputEnabled = true;

    private void HoldInput()
    {
        rows.InputEnabled = false;
        held?.Stop();
        held = After(Wait.RealSeconds(reorderHoldSeconds), () => rows.InputEnabled = true);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
