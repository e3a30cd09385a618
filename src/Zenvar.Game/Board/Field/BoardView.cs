namespace Zenvar.Game.Board.Field;

/// <summary>The framed window through which the current grid is seen and scrolled.</summary>
public sealed class BoardView : Node
{
    private const float rim = 18, edgeBand = 44, edgeDwell = .3f, edgeSpeed = 900;
    private const int aboveChips = 16;

    private readonly CellGrid mainGrid;
    private readonly List<LockCloud> clouds = [];
    private readonly Node thumb =
        new Box(Theme.Plate(Tone.Gold) with { Outline = 3 }) { Size = new(16, 220), Dock = Align.TopRight, X = -10 };
    private readonly Particles effects = new() { Stretch = Axes.Both, SortingOrder = aboveChips };
    private readonly Picture shinePS = new("fx/rays", Cell.Side * 1.9f) { Tint = new(0xffffb62e), Active = false };
    private readonly Picture sourceFindHelper = new("fx/ring", Cell.Side) { Tint = Theme.Good, Active = false, SortingOrder = aboveChips };
    private float secondsAtEdge;

    internal BoardView(CellGrid mainGrid, CellGrid secondGrid) : base("Board")
    {
        this.mainGrid = mainGrid;
        Size = new(1040, 1320);
        Scroll = new ScrollRectExtended(new Column(mainGrid, secondGrid) { Spacing = 0 }) { Name = "BoardScroll" }.Filling(new(30, rim));
        Children = [Kit.Plate(Theme.Plate(Tone.Wood) with { Radius = 44, Outline = 8 }), Scroll, thumb, effects];
    }

    public ScrollView Scroll { get; }

    /// <summary>Whether a point of the canvas is level with the window, and so may mean a cell that can be seen.</summary>
    public bool Spans(Vector2 point) => ToLocal(point).Y is var y && y >= 0 && y <= Height;

    /// <summary>Scrolls a cell into the window and rings it twice.</summary>
    public void PointAt(Cell cell)
    {
        Scroll.ScrollTo(Scroll.OffsetOf(cell), .3f);
        sourceFindHelper.KillTweens();
        cell.Add(sourceFindHelper);
        (sourceFindHelper.Active, sourceFindHelper.Scale) = (true, Vector2.One);
        sourceFindHelper.TweenScale(1.5f, .7f).Eased(Ease.InOutQuad).Looped(4, LoopType.Yoyo).Then(() => sourceFindHelper.Active = false);
    }

    /// <summary>Lights the cell whose chip the dragged one would merge with; null puts the light out.</summary>
    internal void Highlight(Cell? cell)
    {
        shinePS.KillTweens();
        shinePS.Active = cell is not null;
        if (cell is null)
            return;

        cell.Add(shinePS).SiblingIndex = 0;
        (shinePS.Scale, shinePS.Rotation) = (new(.4f), 0);
        shinePS.TweenScale(1, .2f).Eased(Ease.OutBack);
        shinePS.TweenRotation(360, 5).Eased(Ease.Linear).Looped();
    }

    internal void Play(BoardEffects.Effect effect, Vector2 point)
    {
        if (!Spans(point))
            return;
        foreach (var (style, count) in effect.Layers)
            effects.Burst(style, count, point);
    }

    /// <summary>Puts a cloud over the rows of each lock code of a layout.</summary>
    internal void ShowClouds(FieldConfig layout)
    {
        var locks = layout.Placements.Where(place => place.Trash >= Cover.Locked)
            .GroupBy(place => place.Trash, place => place.CellId / layout.width);
        clouds.AddRange(locks.Select(rows => mainGrid.Add(new LockCloud(rows.Key, rows.Min(), rows.Max()))));
    }

    internal void LiftClouds(int upTo)
    {
        foreach (var cloud in clouds)
            cloud.Active = cloud.Code > upTo;
    }

    protected override void OnUpdate()
    {
        if (Chip.Instance is { isDragging: true } dragged)
            FollowDrag(dragged);
        else
            secondsAtEdge = 0;

        var range = Scroll.MaxOffset;
        thumb.Visible = range > 0;
        thumb.Y = float.Lerp(3 * rim, Height - 3 * rim - thumb.Size.Y, range > 0 ? Scroll.Offset / range : 0);
    }

    // A chip held at an edge scrolls the board; one that only passes on its way to the inventory does not.
    private void FollowDrag(Chip dragged)
    {
        var pointer = Stage.Current.Input.PointerPosition;
        var y = ToLocal(pointer).Y;
        var direction = MathF.Abs(y) < edgeBand ? -1 : MathF.Abs(y - Height) < edgeBand ? 1 : 0;
        secondsAtEdge = direction == 0 ? 0 : secondsAtEdge + Time.UnscaledDelta;
        if (secondsAtEdge > edgeDwell)
            Scroll.Offset += direction * edgeSpeed * Time.UnscaledDelta;
        dragged.Drag.Move(pointer);
    }
}
