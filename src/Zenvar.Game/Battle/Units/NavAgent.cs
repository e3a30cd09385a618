namespace Zenvar.Game.Battle.Units;

/// <summary>A unit's body on the ground: a circle that heads for a destination, kept from others by the <see cref="Crowd"/>.</summary>
public sealed class NavAgent
{
    private const float arrivalDistance = .6f;

    // The share of the gap between the present and the wanted velocity that is closed in a second.
    private const float agility = 10;

    // One who stands and fights is hard to shift, but not a wall: that is why a crowd never jams.
    private const float standingWeight = 12;

    private int priority;

    public Vector2 Position { get; set; }
    public Vector2 Destination { get; set; }
    public Vector2 Velocity { get; private set; }
    public float Speed { get; set; }
    public float Radius { get; set; }

    /// <summary>The height at which the body is carried.</summary>
    public float BaseOffset { get; set; }

    public bool Enabled { get; set; }
    public bool IsStopped { get; set; }

    internal bool Flies { get; private set; }

    /// <summary>The direction to the destination, or zero for one who stands.</summary>
    internal Vector2 Heading { get; private set; }

    /// <summary>The sidestep that neighbours in the way ask for in this step.</summary>
    internal Vector2 Dodge { get; set; }

    internal float Weight => (Heading == Vector2.Zero ? standingWeight : 1) * Math.Max(1, 100 - priority) * Radius * Radius;

    public void Move(Vector2 offset) => Position += offset;

    internal void Configure(float radius, int avoidancePriority, bool flies)
    {
        (Radius, priority, Flies, BaseOffset) = (radius, avoidancePriority, flies, 0);
        (Enabled, IsStopped, Velocity, Heading) = (true, true, Vector2.Zero, Vector2.Zero);
    }

    internal void Advance(float seconds)
    {
        var walks = Enabled && !IsStopped && Vector2.Distance(Position, Destination) > arrivalDistance;
        Heading = walks ? Position.DirectionTo(Destination) : Vector2.Zero;
        var wanted = walks ? Vector2.Zero.DirectionTo(Heading + Dodge) * Speed : Vector2.Zero;
        Velocity = Vector2.Lerp(Velocity, wanted, Math.Min(1, agility * seconds));
        if (!walks && Velocity.LengthSquared() < 1e-4f)
            Velocity = Vector2.Zero;
        Position += Velocity * seconds;
        Dodge = Vector2.Zero;
    }
}
