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
    private const float introZoom = 1.75f, endZoom = 1.65f, planZoom = 1.5f, closeZoom = 1.5f;
    private const int largeBattle = 40;

    private static readonly Vector2 canvas = new(Stage.Width, Stage.Height);
    private static readonly float[] zoomSteps = [1.4f, 1.2f, 1];

    private CameraMove move;
    private Vector2 focus;
    private Vector2 wantedFocus;
    private float wantedZoom = 1;
    private float freeZoom = 1;
    private float holdSeconds;
    private float rise;

    /// <summary>Overrides the moves while it is set.</summary>
    public bool LooksFromAbove { get; set; }

    /// <summary>0 in perspective, 1 from above.</summary>
    public float Elevation => Ease.InOutSine.At(rise);

    public float Zoom => float.Lerp(freeZoom, planZoom, Elevation);

    /// <summary>The zoom at which the camera spends its time in the present move.</summary>
    public float RestingZoom { get; private set; } = 1;

    /// <summary>Every zoom at which the camera may rest, in a formation or a fight.</summary>
    public static IReadOnlyList<float> RestingZooms { get; } = [.. zoomSteps, closeZoom];

    /// <summary>The zooms at which the fight may rest, once it begins from the present formation.</summary>
    public (float Wide, float Close) FightZooms => (FightZoom(isWide: true), FightZoom(isWide: false));

    /// <summary>Where the scenery's top left corner lies on the canvas. The scenery always covers the canvas.</summary>
    public Vector2 SceneryOrigin => Vector2.Lerp(FreeOrigin, canvas * (1 - planZoom) * Align.Bottom, Elevation);

    private Vector2 FreeOrigin => Vector2.Clamp(canvas / 2 - focus * freeZoom, canvas * (1 - freeZoom), Vector2.Zero);

    public void Play(CameraMove next)
    {
        move = next;
        var armies = Bounds();
        var middle = new Vector2(canvas.X / 2, armies.MidY);
        switch (next)
        {
            case CameraMove.Default:
                var halfWidth = Math.Max(middle.X - armies.Left, armies.Right - middle.X);
                var room = Math.Min(canvas.X / (2 * halfWidth + 130), 1250 / (armies.Height + 150));
                RestingZoom = wantedZoom = WidestStepWithin(room);
                (focus, wantedFocus) = (middle with { Y = armies.Top }, middle - new Vector2(0, 60));
                (freeZoom, holdSeconds, rise) = (introZoom, .35f, 0);
                break;
            case CameraMove.CameraBattle:
                // Heroes stand on the flanks, which a closer view would cut off.
                var isWide = ground.UnitsByDepth.Count >= largeBattle || BattleController.instance.CurrentHeroes.Count > 0;
                RestingZoom = wantedZoom = FightZoom(isWide);
                break;
            default:
                // The winners end up below where the result's popup will be.
                (wantedZoom, wantedFocus) = (endZoom, CentreOfFight() - new Vector2(0, 540 / endZoom));
                break;
        }
    }

    private float FightZoom(bool isWide) => isWide ? Math.Max(1.2f, RestingZoom) : closeZoom;

    public void Advance(float seconds)
    {
        rise = Math.Clamp(rise + (LooksFromAbove ? seconds : -seconds) / .45f, 0, 1);
        if ((holdSeconds -= seconds) > 0)
            return;
        if (move == CameraMove.CameraBattle)
            wantedFocus = CentreOfFight();

        var pull = 1 - MathF.Exp(-4 * seconds);
        focus = Vector2.Lerp(focus, wantedFocus, move == CameraMove.CameraBattle ? pull / 3 : pull);
        freeZoom = Math.Abs(wantedZoom - freeZoom) < .002f ? wantedZoom : float.Lerp(freeZoom, wantedZoom, pull);
    }

    public Vector2 Project(Vector3 point)
    {
        var onGround = Painted(new(point.X, point.Z)) * freeZoom + FreeOrigin;
        var onPlan = new Vector2(canvas.X / 2 + (point.X - middleX) * planScale, planOriginY - point.Z * planScale);
        return Vector2.Lerp(onGround, onPlan, Elevation) - new Vector2(0, point.Y * ScaleAt(point.Z));
    }

    public float ScaleAt(float z) => float.Lerp(PaintedScale(z) * freeZoom, planFigureScale, Elevation);

    public float RestingScaleAt(float z) => LooksFromAbove ? planFigureScale : PaintedScale(z) * RestingZoom;

    private static float PaintedScale(float z) => focalLength / (z + distance);

    private static Vector2 Painted(Vector2 place) =>
        new Vector2(place.X - middleX, rowHeight) * PaintedScale(place.Y) + new Vector2(canvas.X / 2, vanishingY);

    // Loops rather than queries: the published game's code is compiled ahead, but not the library's queries over vectors and
    // numbers, which would be compiled as the battle opens.
    private static float WidestStepWithin(float room)
    {
        foreach (var step in zoomSteps)
        {
            if (step <= room)
                return step;
        }

        return 1;
    }

    private SKRect Bounds()
    {
        var units = ground.UnitsByDepth;
        if (units.Count == 0)
            return SKRect.Create(canvas.X / 2, canvas.Y / 2, 0, 0);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < units.Count; i++)
        {
            var place = Painted(units[i].Position);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private Vector2 CentreOfFight()
    {
        var (sum, living) = (Vector2.Zero, 0);
        for (var i = 0; i < ground.UnitsByDepth.Count; i++)
        {
            if (!ground.UnitsByDepth[i].isDead)
                (sum, living) = (sum + ground.UnitsByDepth[i].Position, living + 1);
        }

        return living == 0 ? wantedFocus : Painted(sum / living) - new Vector2(0, 90);
    }
}
