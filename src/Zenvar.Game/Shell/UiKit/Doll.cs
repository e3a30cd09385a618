namespace Zenvar.Game.Shell.UiKit;

public enum DollPose { Still, Idle, Run, Strike, Shoot, Flinch, Cheer }

/// <summary>
/// A layered figure that moves, feet at the bottom of its rectangle. Each frame of a pose is painted once and shared by all figures of
/// that art and size, so an army costs one copy of pixels a unit. It animates when drawn and so costs nothing without a window.
/// </summary>
public class Doll(string? art = null) : Node
{
    private readonly float phase = DecorRng.Value;
    private double gestureStart;
    private float gestureSeconds;
    private DollPose gesture;
    private DollFrame? shown;

    public string? Art { get; set; } = art;

    /// <summary>Red in place of blue.</summary>
    public bool IsFoe { get; set; }

    public bool FacesLeft { get; set; }

    public bool Grey { get; set; }

    /// <summary>The pose that loops while no gesture plays.</summary>
    public DollPose Pose { get; set; } = DollPose.Idle;

    /// <summary>Plays a pose once, over so many game seconds. A strike or a shot lands at 60 % of it.</summary>
    public void Play(DollPose pose, float seconds) => (gesture, gestureStart, gestureSeconds) = (pose, Time.Game, seconds);

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (Art is null)
            return;

        var played = Time.Game - gestureStart;
        var (pose, progress) = played < gestureSeconds
            ? (gesture, played / gestureSeconds)
            : (Pose, (Time.Game / (Pose == DollPose.Idle ? 1.3 : .5) + phase) % 1);
        var frame = pose == DollPose.Still ? 0 : (int)(progress * DollFrame.Count);
        var (due, rect) = (DollFrame.Of(DollFrame.Showable(new(Art, IsFoe, FacesLeft, Grey, pose, frame))), SKRect.Create(size.X, size.Y));
        var mayHold = shown is { Moment: var held } && (held.Art, held.IsFoe, held.Grey) == (Art, IsFoe, Grey);
        if (!mayHold || painter.HasTimeFor(due, rect))
            shown = due;
        painter.Draw(shown!, rect);
    }
}
