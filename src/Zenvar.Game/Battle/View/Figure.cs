namespace Zenvar.Game.Battle.View;

/// <summary>A unit as it is seen: the doll's frame for what it is doing, its lunges and recoils, and its health bar.</summary>
internal sealed class Figure(Unit unit)
{
    public const float GroundUnitsTall = 1.85f;

    // A field this full has its figures drawn smaller, so that they keep apart in the rows that the rules space them in.
    private const int crowded = 40;
    private const float crowdedScale = .88f;

    private const float fallSeconds = .45f;
    private const float flinchSeconds = .2f;
    private const float windUpSeconds = .36f;

    // Dolls are painted in sizes this far apart and ease from one to the next, so that nearly always they are plain copies of pixels.
    private const float sizeStep = 1.12f;

    private readonly float phase = DecorRng.Value;
    // A figure of the player's beyond the army's right flank, where the hero of the first place stands, faces inwards until it turns:
    // facing out, its weapon would reach past the edge of the picture.
    private bool facesLeft = unit.Side == Side.Enemy || unit.Position.X > Muster.RightFlank;
    private float paintedSize;
    private float shownRatio;
    private float lift;
    private float shownAside;
    private double asideAt;
    private float shownHealth = 1;
    private Vector2 head;
    private Artwork? shown;

    /// <summary>How large the figures of a field that holds so many units are drawn.</summary>
    public static float ScaleAmong(int units) => units >= crowded ? crowdedScale : 1;

    /// <param name="aside">How far to the right of where it stands the figure is drawn, in ground units.</param>
    public void Draw(Painter painter, IGroundProjection projection, bool cheers, float scale, float aside)
    {
        var animator = unit.animator;
        if (!unit.IsActive && !(unit.isDead && animator.StateTime < fallSeconds))
            return;

        if (Math.Abs(unit.Forward.X) > .3f)
            facesLeft = unit.Forward.X < 0;
        lift = float.Lerp(lift, unit.isDead ? 0 : unit.navMeshAgent.BaseOffset, Math.Min(1, 6 * Time.Delta));
        // Eased over the game time since it was last drawn, as a picture may be drawn seldom.
        shownAside = float.Lerp(shownAside, aside, 1 - MathF.Exp(-6 * (float)(Time.Game - asideAt)));
        asideAt = Time.Game;
        var size = Resize(projection, scale);
        var place = projection.Project((unit.Position + unit.Forward * Lunge() + new Vector2(shownAside, 0)).Raised(lift));
        head = place - new Vector2(0, size * .9f);

        var (pose, frame) = Pose(cheers);
        // One image serves both ways that a figure faces: drawn mirrored, it halves the poses that a battle keeps painted.
        var look = DollFrame.Showable(new(unit.Art, unit.Side == Side.Enemy, FacesLeft: false, false, pose, frame));
        Artwork due = unit.isDead || cheers ? DollFrame.Of(look) : FigureFrame.Of(look);

        // In real time a figure holds its image for a frame that has painted enough already, as a doll does: an army that leaves its
        // stand-ins together then takes its new poses over a few frames rather than in one long one.
        var sprite = SKRect.Create(-paintedSize / 2, -paintedSize / 2, paintedSize, paintedSize);
        if (shown?.GetType() != due.GetType() || !Stage.Current.ReadsArtAhead || painter.HasTimeFor(due, sprite))
            shown = due;
        var art = shown;
        var fall = unit.isDead ? animator.StateTime / fallSeconds : 0;
        var tilt = Ease.OutQuad.At(fall * 1.5f) * (facesLeft ? 80 : -80);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        var center = place + new Vector2(sin, -cos) * size * (FigureFrame.Feet - .5f);
        painter.DrawSprite(art, center, new(paintedSize), size / paintedSize, tilt, Math.Min(1, 3 - 3 * fall), mirrored: facesLeft);
    }

    public void DrawHealth(Painter painter)
    {
        if (!unit.IsActive || unit.currentHealth >= unit.InitialHealth)
            return;
        var health = unit.currentHealth / unit.InitialHealth;
        shownHealth = Math.Max(health, shownHealth - Time.Delta * .8f);
        var bar = SKRect.Create(MathF.Round(head.X - paintedSize * .2f), MathF.Round(head.Y - 6), paintedSize * .4f, 8);
        painter.Fill(SKRect.Inflate(bar, 4, 4), Theme.Ink);
        if (shownHealth > health)
            painter.Fill(bar with { Right = bar.Left + bar.Width * shownHealth }, SKColors.White);
        painter.Fill(bar with { Right = bar.Left + bar.Width * health }, FigureFrame.ColorOf(unit.Side == Side.Enemy));
    }

    private float Resize(IGroundProjection projection, float scale)
    {
        var resting = projection.RestingScaleAt(unit.Position.Y);
        var wanted = resting * GroundUnitsTall * unit.scale * unit.PlacedScale * scale;
        if (paintedSize == 0 || Math.Abs(MathF.Log(wanted / paintedSize, sizeStep)) > .75f)
            paintedSize = MathF.Round(MathF.Pow(sizeStep, MathF.Round(MathF.Log(wanted, sizeStep))));

        var ratio = paintedSize / wanted;
        var hasArrived = shownRatio == 0 || Math.Abs(ratio - shownRatio) < .01f;
        shownRatio = hasArrived ? ratio : float.Lerp(shownRatio, ratio, Math.Min(1, 8 * Time.Delta));
        return wanted * shownRatio * projection.ScaleAt(unit.Position.Y) / resting;
    }

    private bool Shoots => unit.projectilePrefab is not null;

    /// <summary>From 0 to 1 over the swing, with the blow or the launch at 0.6.</summary>
    private float Swing => .6f + (unit.animator.SinceOwnHit + (Shoots ? Unit.HitDelay : 0)) * .6f / windUpSeconds;

    /// <summary>How far before its place the figure is drawn.</summary>
    private float Lunge()
    {
        var recoil = Math.Max(0, 1 - unit.animator.SinceHit / flinchSeconds) * -.14f;
        if (!unit.animator.IsAttacking || Shoots || unit.Holder is null)
            return recoil;
        return recoil + Math.Max(0, 1 - Math.Abs(Swing - .6f) / .22f) * .5f;
    }

    private (DollPose Pose, int Frame) Pose(bool cheers)
    {
        var animator = unit.animator;
        if (unit.isDead)
            return (DollPose.Flinch, 3);
        if (cheers || animator.IsRoaring)
            return Looping(DollPose.Cheer, .55f, everyNth: 1);
        if (animator.IsAttacking && Swing is >= 0 and < 1)
            return (Shoots ? DollPose.Shoot : DollPose.Strike, (int)(Swing * DollFrame.Count));
        if (animator.SinceHit < flinchSeconds)
            return (DollPose.Flinch, 3);
        return unit.navMeshAgent.Velocity.LengthSquared() > .5f ? Looping(DollPose.Run, .5f, everyNth: 1)
            : Looping(DollPose.Idle, unit.isFly ? .5f : 1.2f, everyNth: 2);
    }

    private (DollPose, int) Looping(DollPose pose, float seconds, int everyNth) =>
        (pose, (int)((Time.Game / seconds + phase) % 1 * DollFrame.Count) / everyNth * everyNth);
}
