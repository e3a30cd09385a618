/*
 * Lays one event config's tasks out as a vertical trail in a scroll view, over a backdrop that
 * cannot be scrolled. The constructor builds it all once: stones between linked tasks, then a view
 * per task whose tap goes to the select callback. Afterwards updateView redraws the task views and
 * updateScrollPosition brings HPEventTask.Next into sight; another config needs a new panel.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>The task graph as a trail that climbs over the event's scenery.</summary>
public sealed class HPEventTasksPanel : Node
{
    private const float laneWidth = 270, rowHeight = 230, margin = 130, scrollSeconds = .7f;

    private static readonly Vector2 backdropSize = new(900, 1600);

    private readonly List<HPEventTaskView> views;
    private readonly ScrollView scroll;

    public HPEventTasksPanel(HPEventConfig config, Action<HPEventTask> select)
    {
        (Config, Stretch) = (config, Axes.Both);
        var tasks = config.HPEventTasksPanel;
        // A margin stays free above the top row and below row 0: with 5 as the highest row the
        // height is 5 * 230 + 2 * 130 = 1410. Max throws on an empty task list.
        var contentAll = new Node("Trail") { Size = new(900, tasks.Max(task => task.row) * rowHeight + 2 * margin) };
        // Measured from the content's centre: at height 1410, row 0 lies at 705 - 130 = 575 and
        // row 5 at -575.
        Vector2 Place(HPEventTask task) => new(task.lane * laneWidth, contentAll.Size.Y / 2 - margin - task.row * rowHeight);

        foreach (var task in tasks)
            contentAll.AddRange(tasks.Where(next => task.nextIds.Contains(next.id)).SelectMany(next => Stones(Place(task), Place(next))));
        views = [.. tasks.Select(task => new HPEventTaskView(task, () => select(task)) { Position = Place(task) })];
        contentAll.AddRange(views);

        var backdrop = Kit.Backdrop(config.BattleEnvironment).Sized(backdropSize.X, backdropSize.Y);
        Add(new ScrollView(backdrop) { ScrollEnabled = false }.Filling(6)).Offset = 400;
        scroll = Add(new ScrollView(contentAll) { Name = "List" }.Filling(6));
        Add(Kit.Plate(new(SKColors.Transparent, SKColors.Transparent) { Radius = 18, Outline = 8, OutlineColor = Theme.Ink }));
    }

    public HPEventConfig Config { get; }

    /// <summary>Has the panel's scenery painted ahead, for a screen whose way on leads to the event's tasks.</summary>
    public static void ForeseeBackdrop(HPEventConfig config) => Kit.ForeseeBackdrop(config.BattleEnvironment, backdropSize);

    public void updateView() => views.ForEach(view => view.updateView());

    /// <summary>
    /// Next is read when the delay is over, not at the call, and must be among this panel's tasks,
    /// or First throws.
    /// </summary>
    public void updateScrollPosition(float delay) => this.TweenCall(delay, () =>
        scroll.ScrollTo(scroll.OffsetOf(views.First(view => view.Task == HPEventTask.Next)), scrollSeconds));

    private static IEnumerable<Node> Stones(Vector2 from, Vector2 to)
    {
        // One stone per full 40 units: a distance of 230 gives 5, at fifths of the way, the last
        // on the target itself. Below 40 the count is 0 and the range is empty, so nothing is
        // divided by zero.
        var count = (int)(Vector2.Distance(from, to) / 40);
        var stone = Theme.Plate(Tone.Paper) with { Radius = 20, Outline = 4 };
        return Enumerable.Range(1, count)
            .Select(i => new Box(stone) { Size = new(26), Position = Vector2.Lerp(from, to, (float)i / count) });
    }
}
