namespace Zenvar.Engine.Motion;

/// <summary>How the particles of one effect look and move. Speed, size and life vary by up to a third from particle to particle.</summary>
public sealed record ParticleStyle(string Art)
{
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    public float Size { get; init; } = 40;

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndScale { get; init; } = .2f;

    public float Life { get; init; } = .6f;

    public float Speed { get; init; } = 400;

    /// <summary>Degrees, clockwise from straight up.</summary>
    public float Direction { get; init; }

    public float Spread { get; init; } = 360;

    /// <summary>Particles are born this far round their origin at most.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }
}
