/*
 * Takes its angle from real time, 14 degrees a second, so a turn lasts about 26 seconds.
 */
namespace Zenvar.Game.Shell.UiKit;

/// <summary>Golden rays that turn slowly.</summary>
public sealed class Rays : Picture
{
    public Rays() : base("fx/rays") => Tint = new SKColor(0xffffc93c);

    protected override void OnUpdate() => Rotation = (float)(Time.Real * 14 % 360);
}
