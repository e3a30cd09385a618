namespace Zenvar.Game.Battle.Units;

/// <summary>Points of the ground are (x, z); points in the air are (x, height, z).</summary>
public static class Planar
{
    private const float sameSpot = 1e-5f;

    public static Vector3 Raised(this Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>A unit vector, or zero between two points that are as good as one.</summary>
    public static Vector2 DirectionTo(this Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) is var distance and > sameSpot ? (to - from) / distance : Vector2.Zero;
}
