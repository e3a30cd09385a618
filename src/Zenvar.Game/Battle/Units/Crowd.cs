namespace Zenvar.Game.Battle.Units;

/// <summary>Moves the bodies of one ground: walkers step round whoever is in their way, and overlapping circles are eased apart.</summary>
internal sealed class Crowd
{
    private const float lookAhead = .6f;
    private const float stiffness = .3f;

    // The share of its usual room that a walker needs to slip between standing comrades.
    private const float squeeze = .6f;

    /// <summary>Nearest first. Kept in order from step to step, so that a body is only compared with those at about its depth.</summary>
    public List<Unit> ByDepth { get; } = [];

    public void Step(float seconds, SKRect bounds)
    {
        var widest = Sort();
        for (var i = 0; i < ByDepth.Count; i++)
        {
            if (!TakesRoom(ByDepth[i]))
                continue;
            var body = ByDepth[i].navMeshAgent;
            var horizon = body.Position.Y + body.Radius + widest + lookAhead;
            for (var j = i + 1; j < ByDepth.Count && ByDepth[j].Position.Y < horizon; j++)
            {
                if (TakesRoom(ByDepth[j]))
                    Meet(body, ByDepth[j].navMeshAgent, areComrades: ByDepth[i].Side == ByDepth[j].Side);
            }
        }

        foreach (var unit in ByDepth)
        {
            if (!unit.IsActive)
                continue;
            unit.navMeshAgent.Advance(seconds);
            var inside = Vector2.Clamp(unit.Position, new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom));
            if (unit.isInFight)
                unit.navMeshAgent.Move((inside - unit.Position) * stiffness);
        }
    }

    private static bool TakesRoom(Unit unit) => unit.IsActive && unit.isInFight;

    private static void Meet(NavAgent a, NavAgent b, bool areComrades)
    {
        var offset = b.Position - a.Position;
        var touching = a.Radius + b.Radius;
        if (a.Flies != b.Flies || offset.LengthSquared() > (touching + lookAhead) * (touching + lookAhead))
            return;

        var distance = offset.Length();
        var towardsB = distance > 1e-4f ? offset / distance : Vector2.UnitX;
        var nearness = Math.Min(1, 1 - (distance - touching) / lookAhead);
        Sidestep(a, b, towardsB, nearness);
        Sidestep(b, a, -towardsB, nearness);
        if (areComrades && (a.Heading == Vector2.Zero) != (b.Heading == Vector2.Zero))
            touching *= squeeze;
        if (distance >= touching)
            return;

        var push = towardsB * (touching - distance) * stiffness;
        var share = b.Weight / (a.Weight + b.Weight);
        a.Move(-push * share);
        b.Move(push * (1 - share));
    }

    private static void Sidestep(NavAgent walker, NavAgent other, Vector2 towardsOther, float nearness)
    {
        var blocking = Vector2.Dot(walker.Heading, towardsOther);
        var marchTogether = Vector2.Dot(walker.Heading, other.Heading) > .5f && other.Speed >= walker.Speed;
        if (blocking <= 0 || marchTogether)
            return;
        var tangent = new Vector2(towardsOther.Y, -towardsOther.X);
        walker.Dodge += (Vector2.Dot(tangent, walker.Heading) >= 0 ? tangent : -tangent) * blocking * nearness * 1.5f;
    }

    /// <summary>An insertion sort, as little changes in a step. Gives the largest radius.</summary>
    private float Sort()
    {
        var widest = 0f;
        for (var i = 0; i < ByDepth.Count; i++)
        {
            widest = Math.Max(widest, ByDepth[i].navMeshAgent.Radius);
            for (var j = i; j > 0 && ByDepth[j - 1].Position.Y > ByDepth[j].Position.Y; j--)
                (ByDepth[j - 1], ByDepth[j]) = (ByDepth[j], ByDepth[j - 1]);
        }

        return widest;
    }
}
