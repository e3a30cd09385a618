namespace Zenvar.Game.Battle.View;

/// <summary>How a battleground is laid onto a view.</summary>
public interface IGroundProjection
{
    /// <summary>The view's point for a point on or above the ground.</summary>
    Vector2 Project(Vector3 point);

    /// <summary>Canvas units to a ground unit, for what stands at a depth.</summary>
    float ScaleAt(float z);

    /// <summary>The same once the present move is over. Pictures are painted for this scale, and only stretched on the way to it.</summary>
    float RestingScaleAt(float z) => ScaleAt(z);
}
