namespace Zenvar.Game.Battle.Campaign;

/// <summary>The player's standard-bearer, who stands at the current stage under a bobbing pointer and hops on when it is won.</summary>
public sealed class StageFlag : Node
{
    private readonly Picture ring = new("fx/ring") { Size = new(230, 160), Fit = PictureFit.Stretch, Tint = Theme.Highlight };
    private readonly Picture pointer = new("campaign/pointer", 128);
    private readonly Doll bearer = new("heroes/Bram") { Size = new(170), Position = new(-84, -62) };
    private Stage? marker;

    public StageFlag() => (Anchor, Size, Active, Children) = (Align.TopLeft, new(128), false, [ring, bearer, pointer]);

    /// <summary>Hops to a marker of the same map, after the moment that the screen takes to appear; is simply there on a new map.</summary>
    public void MoveTo(Stage target)
    {
        var isSameMap = marker?.Parent == target.Parent;
        (marker, Active) = (target, true);
        this.KillTweens();
        if (isSameMap)
            this.TweenJump(target.Position, height: 90, seconds: .55f).Delayed(.45f).Then(() => bearer.Play(DollPose.Cheer, .6f));
        else
            Position = target.Position;
    }

    protected override void OnUpdate()
    {
        var pulse = (float)(Time.Real / 1.4 % 1);
        (ring.Scale, ring.Alpha) = (new(.6f + .5f * pulse), 1 - pulse * pulse);
        pointer.Y = -122 - 12 * MathF.Sin(pulse * MathF.Tau);
    }
}
