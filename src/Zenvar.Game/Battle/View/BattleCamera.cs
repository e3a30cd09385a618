namespace Zenvar.Game.Battle.View;

public enum CameraMove { Default, CameraBattle, CameraBattleEnd }

/// <summary>
/// Looks down the field in the perspective that the scenery is painted in, and zooms and pans over that painting: it pulls back from the
/// enemy to show both armies, closes in on the fight, and ends on the winners. It can also rise to a view from above.
/// </summary>
public sealed class BattleCamera(Battleground ground) : IGroundProjection
{
    private const float middleX = 4.5f;

    // Perspective: a ground unit is focalLength / (z + distance) wide, and lies rowHeight times that below the vanishing point.
    private const float focalLength = 6540, distance = 88.8f, vanishingY = -2300, rowHeight = 50;

    private const float planScale = 62, planFigureScale = 55, planOriginY = 1340;
    private const float endZoom = 1.65f, planZoom = 1.5f;

    // The opening pulls back from this much closer than where it comes to rest.
    private const float introCloser = 1.25f;

    // The scenery is painted at most this large; a closer view stretches it, as the ground is soft and the figures are sharp.
    private const float largestPaintedZoom = 1.5f;

    // Between these the scenery is painted for the next closer one and shrunk.
    private static readonly float[] paintedZooms = [1, 1.2f, largestPaintedZoom];

    // A fight closes in this seldom at most, as every figure is painted anew at a new zoom, and only when the closer view leaves this
    // much room, so that it does not go back and forth. It pulls back at once when a figure would leave the picture.
    private const float secondsBetweenZooms = 1.5f, roomToCloseIn = 1.12f;

    private static readonly Vector2 canvas = new(Stage.Width, Stage.Height);
    private static readonly float[] zoomSteps = [2.4f, 2, 1.7f, largestPaintedZoom, 1.35f, 1.2f, 1.1f, 1];

    private CameraMove move;
    private Vector2 focus;
    private Vector2 wantedFocus;
    private float wantedZoom = 1;
    private float freeZoom = 1;
    private float holdSeconds;
    private float sinceZoomed;
    private float rise;
    private readonly DepthGaps gaps = new(PaintedHeight);
    private DepthRoom depth = DepthRoom.None;
    private DepthRoom wantedDepth = DepthRoom.None;
    private DepthRoom measuredRoom;
    private Func<Vector2, Vector2>? paintedInRoom;

    /// <summary>Overrides the moves while it is set.</summary>
    public bool LooksFromAbove { get; set; }

    /// <summary>The size of the figures against the ground's, which the framing allows for.</summary>
    public float FigureScale { get; set; } = 1;

    /// <summary>0 in perspective, 1 from above.</summary>
    public float Elevation => Ease.InOutSine.At(rise);

    public float Zoom => float.Lerp(freeZoom, planZoom, Elevation);

    /// <summary>The zoom at which the camera spends its time in the present move.</summary>
    public float RestingZoom { get; private set; } = 1;

    /// <summary>Every zoom at which the scenery is painted, in a formation or a fight.</summary>
    public static IReadOnlyList<float> RestingZooms => paintedZooms;

    /// <summary>The zoom at which the scenery is painted for the present move.</summary>
    public float SceneryZoom => PaintedFor(RestingZoom);

    /// <summary>The scenery's zooms at which the fight may rest, once it begins from the present formation.</summary>
    public (float Wide, float Close) FightZooms => (SceneryZoom, PaintedFor(CloserStep(RestingZoom)));

    /// <summary>Where the scenery's top left corner lies on the canvas. The scenery always covers the canvas.</summary>
    public Vector2 SceneryOrigin => Vector2.Lerp(FreeOrigin, canvas * (1 - planZoom) * Align.Bottom, Elevation);

    private Vector2 FreeOrigin => Vector2.Clamp(canvas / 2 - focus * freeZoom, canvas * (1 - freeZoom), Vector2.Zero);

    public void Play(CameraMove next)
    {
        move = next;
        switch (next)
        {
            case CameraMove.Default:
                // Every figure in sight, as close as that allows, and the rows given room to be told apart.
                gaps.Measure(ground.UnitsByDepth);
                depth = wantedDepth = RoomFor(livingOnly: false);
                var armies = Figures(livingOnly: false, depth);
                RestingZoom = wantedZoom = FittingZoom(armies, spare: 1);
                wantedFocus = armies.IsEmpty ? canvas / 2 : Framing.Focus(armies, wantedZoom, new(canvas.X / 2, armies.MidY));
                (focus, freeZoom) = (wantedFocus with { Y = armies.Top }, wantedZoom * introCloser);
                (holdSeconds, rise, sinceZoomed) = (.35f, 0, 0);
                break;
            case CameraMove.CameraBattle:
                wantedDepth = RoomFor(livingOnly: true);
                RestingZoom = wantedZoom = FittingZoom(Figures(livingOnly: true, wantedDepth), spare: 1);
                sinceZoomed = 0;
                break;
            default:
                // The winners end up below where the result's popup will be, as far as they can while all are seen, and close up
                // again as they are drawn on the painting.
                wantedDepth = DepthRoom.None;
                var winners = Figures(livingOnly: true, wantedDepth);
                wantedZoom = Math.Min(endZoom, FittingZoom(winners, spare: 1));
                wantedFocus = Framing.Focus(winners, wantedZoom, CentreOfFight() - new Vector2(0, 540 / wantedZoom));
                break;
        }
    }

    public void Advance(float seconds)
    {
        rise = Math.Clamp(rise + (LooksFromAbove ? seconds : -seconds) / .45f, 0, 1);
        if ((holdSeconds -= seconds) > 0)
            return;
        gaps.Measure(ground.UnitsByDepth);
        if (move == CameraMove.CameraBattle)
            FollowFight(seconds);

        var pull = 1 - MathF.Exp(-4 * seconds);
        // A fight is followed gently, but a change of zoom takes the focus along at its own pace, or the edges would leave the picture.
        var isZooming = Math.Abs(wantedZoom - freeZoom) > .01f;
        focus = Vector2.Lerp(focus, wantedFocus, move == CameraMove.CameraBattle && !isZooming ? pull / 3 : pull);
        freeZoom = Math.Abs(wantedZoom - freeZoom) < .002f ? wantedZoom : float.Lerp(freeZoom, wantedZoom, pull);
        depth = depth.Toward(wantedDepth, pull);
    }

    /// <summary>
    /// Follows the middle of the fight, pulls back when a figure would leave the picture, and closes in as it thins out; where the
    /// armies close up, their rows are given room in depth to be told apart.
    /// </summary>
    private void FollowFight(float seconds)
    {
        wantedDepth = RoomFor(livingOnly: true);
        var fighters = Figures(livingOnly: true, wantedDepth);
        var fits = Framing.Fits(fighters, wantedZoom);
        if (!fits || ((sinceZoomed += seconds) >= secondsBetweenZooms && Framing.Fits(fighters, CloserStep(wantedZoom), roomToCloseIn)))
        {
            var zoom = FittingZoom(fighters, roomToCloseIn);
            if (zoom != wantedZoom && (zoom > wantedZoom || !fits))
                (RestingZoom, wantedZoom, sinceZoomed) = (zoom, zoom, 0);
        }

        wantedFocus = Framing.Focus(fighters, wantedZoom, CentreOfFight());
    }

    public Vector2 Project(Vector3 point)
    {
        var onGround = Painted(new(point.X, point.Z), depth) * freeZoom + FreeOrigin;
        var onPlan = new Vector2(canvas.X / 2 + (point.X - middleX) * planScale, planOriginY - point.Z * planScale);
        return Vector2.Lerp(onGround, onPlan, Elevation) - new Vector2(0, point.Y * ScaleAt(point.Z));
    }

    public float ScaleAt(float z) => float.Lerp(PaintedScale(z) * freeZoom, planFigureScale, Elevation);

    public float RestingScaleAt(float z) => LooksFromAbove ? planFigureScale : PaintedScale(z) * RestingZoom;

    private static float PaintedScale(float z) => focalLength / (z + distance);

    private Vector2 Painted(Vector2 place, DepthRoom room) => new(
        (place.X - middleX) * PaintedScale(place.Y) + canvas.X / 2, room.Apply(PaintedHeight(place.Y) + gaps.Lift(place.Y), place.Y));

    private static float PaintedHeight(float z) => rowHeight * PaintedScale(z) + vanishingY;

    // Loops rather than queries: the published game's code is compiled ahead, but not the library's queries over vectors and
    // numbers, which would be compiled as the battle opens.
    private static float FittingZoom(SKRect figures, float spare)
    {
        foreach (var step in zoomSteps)
        {
            if (Framing.Fits(figures, step, spare))
                return step;
        }

        return 1;
    }

    private static float PaintedFor(float zoom)
    {
        foreach (var painted in paintedZooms)
        {
            if (painted >= zoom)
                return painted;
        }

        return largestPaintedZoom;
    }

    private static float CloserStep(float zoom)
    {
        var closer = zoom;
        foreach (var step in zoomSteps)
        {
            if (step > zoom)
                closer = step;
        }

        return closer;
    }

    // One delegate for every measure, which reads the room that the measure is for, so that following a fight allocates nothing.
    private SKRect Figures(bool livingOnly, DepthRoom room)
    {
        measuredRoom = room;
        paintedInRoom ??= place => Painted(place, measuredRoom);
        return Framing.Around(ground.UnitsByDepth, livingOnly, paintedInRoom, PaintedScale, FigureScale);
    }

    /// <summary>The room in depth for the figures, at the zoom that their width allows.</summary>
    private DepthRoom RoomFor(bool livingOnly)
    {
        var plain = Figures(livingOnly, DepthRoom.None);
        var zoom = FittingZoom(new SKRect(plain.Left, plain.MidY, plain.Right, plain.MidY), spare: 1);
        return DepthRoom.For(plain, Figures(livingOnly, DepthRoom.Probe), zoom, roomToCloseIn);
    }

    private Vector2 CentreOfFight()
    {
        var (sum, living) = (Vector2.Zero, 0);
        for (var i = 0; i < ground.UnitsByDepth.Count; i++)
        {
            if (!ground.UnitsByDepth[i].isDead)
                (sum, living) = (sum + ground.UnitsByDepth[i].Position, living + 1);
        }

        return living == 0 ? wantedFocus : Painted(sum / living, wantedDepth) - new Vector2(0, 90);
    }
}
