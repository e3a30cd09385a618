namespace Zenvar.Game.Battle.View;

/// <summary>Draws foes who stand one just behind the other a little apart, so that the one behind is seen.</summary>
internal static class StepAside
{
    /// <summary>How far to one side a figure may be drawn from where it stands, in ground units.</summary>
    public const float MostAside = .4f;

    // A fight this wide, in ground units, or wider, draws no figure beyond its outermost units.
    private const float tightAcross = 6;

    /// <summary>
    /// How far beyond the outermost units across the field a figure may be drawn, for a fight that spans so many ground units: a
    /// narrow one, which the camera sees close, has room for a step aside, and a wide one has figures at its edges that need none.
    /// </summary>
    public static float Slack(float across) => MostAside * Math.Clamp(1 - across / tightAcross, 0, 1);

    // How near, across and in depth, a figure stands behind another for the front one to hide much of it.
    private static readonly Vector2 hidesWithin = new(.9f, 3);

    /// <summary>
    /// How far to one side each of the units, in order of depth, is drawn, so that a foe who stands just behind another is not hidden
    /// by him: the nearer the two stand, the further apart they are drawn, the player's to the left where one stands straight behind
    /// the other. No figure is drawn further out than the camera allows for (<see cref="Slack"/>). Where the units stand is the
    /// fight's; this is the picture's alone.
    /// </summary>
    public static void Spread(IReadOnlyList<Unit> units, List<float> asides)
    {
        asides.Clear();
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < units.Count; i++)
        {
            asides.Add(0);
            if (units[i].IsActive)
                (left, right) = (Math.Min(left, units[i].Position.X), Math.Max(right, units[i].Position.X));
        }

        for (var i = 0; i < units.Count; i++)
        {
            var front = units[i];
            for (var j = i + 1; front.IsActive && j < units.Count; j++)
            {
                var back = units[j];
                var behind = Math.Abs(back.Position.Y - front.Position.Y);
                if (behind >= hidesWithin.Y)
                    break;
                var across = back.Position.X - front.Position.X;
                if (!back.IsActive || back.Side == front.Side || Math.Abs(across) >= hidesWithin.X)
                    continue;
                var way = Math.Abs(across) > .01f ? MathF.Sign(across) : front.Side == Side.Player ? 1 : -1;
                var push = (hidesWithin.X - Math.Abs(across)) * (1 - behind / hidesWithin.Y) / 2;
                (asides[i], asides[j]) = (asides[i] - way * push, asides[j] + way * push);
            }
        }

        var slack = Slack(right - left);
        for (var i = 0; i < asides.Count; i++)
        {
            var x = units[i].Position.X;
            var drawn = x + Math.Clamp(asides[i], -MostAside, MostAside);
            asides[i] = Math.Clamp(drawn, left - slack, Math.Max(left, right) + slack) - x;
        }
    }
}
