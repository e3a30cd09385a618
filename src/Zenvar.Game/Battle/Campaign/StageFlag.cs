namespace Zenvar.Game.Battle.Campaign;

/// <summary>The player's champion, who stands on the current stage under a bobbing pointer and hops on when it is won.</summary>
public sealed class StageFlag : Node
{
    private const float hopDelay = .45f, hopSeconds = .55f;

    private readonly Picture ring = new("fx/ring") { Size = new(250, 176), Fit = PictureFit.Stretch, Tint = Theme.Highlight };
    private readonly Picture pointer = new("campaign/pointer", 84);
    private readonly Doll champion = new("heroes/Bram") { Size = new(170) };
    private Stage? marker;

    public StageFlag() => (Anchor, Size, Active, Children) = (Align.TopLeft, new(128), false, [ring, champion, pointer]);

    /// <summary>With no battle left to point at, the champion only celebrates.</summary>
    public bool IsTriumphant
    {
        set => (ring.Active, pointer.Active, champion.Pose) = (!value, !value, value ? DollPose.Cheer : DollPose.Idle);
    }

    /// <summary>Hops to a marker of the same map, after the moment that the screen takes to appear; is simply there on a new map.</summary>
    public void MoveTo(Stage target)
    {
        var isSameMap = marker?.Parent == target.Parent;
        (marker, Active) = (target, true);
        this.KillTweens();

        // A guard is faced from beside the marker; otherwise the champion looks down the road.
        champion.FacesLeft = !target.IsGuarded && target.Next.X < target.X;
        champion.TweenPosition(target.IsGuarded ? new(-124, -50) : new(0, -104), hopSeconds).Delayed(hopDelay);
        this.TweenJump(target.Position, height: 90, hopSeconds).Delayed(hopDelay);
        if (!isSameMap)
        {
            this.KillTweens(complete: true);
            champion.KillTweens(complete: true);
        }
    }

    protected override void OnUpdate()
    {
        var pulse = (float)(Time.Real / 1.4 % 1);
        (ring.Scale, ring.Alpha) = (new(.6f + .5f * pulse), 1 - pulse * pulse);
        pointer.Position = champion.Position - new Vector2(0, 126 + 10 * MathF.Sin(pulse * MathF.Tau));
    }
}
