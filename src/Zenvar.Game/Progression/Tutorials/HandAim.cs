namespace Zenvar.Game.Progression.Tutorials;

/// <summary>
/// Where a tapping hand points and from where, in screen units: at its target's middle, at one of its pictures or at an edge, from
/// each way in turn, so that it hides no word of its target or of anything beside it and stays on the screen.
/// </summary>
public static class HandAim
{
    // The hand's picture, its fingertip and its tilt as it comes from below, and the room about the hand that the picture leaves.
    public const float Size = 170, Tilt = -12;
    public static readonly Vector2 Fingertip = new(40f / 128, 10f / 128);
    private static readonly Vector2 room = new(26, 12);

    // The ways a tapping hand may come at its target, the first preferred: from below, from above, from the right and from the left,
    // and then from between them.
    private static readonly float[] approaches = [0, 180, -90, 90, -45, 45, -135, 135];

    // How far inside its target's edges a hand may point.
    private static readonly float[] insets = [14, 5];

    // A hidden word weighs more than a hand that the screen's edge cuts, up to half of it: its fingertip is always in sight.
    private const float edgeWeight = 100;

    /// <summary>
    /// The fingertip and the approach, in degrees, that hide least of <paramref name="words"/>; <paramref name="pictures"/> are the
    /// middles of the target's pictures, of which those inside <paramref name="target"/> are tried after its middle.
    /// </summary>
    public static (Vector2 Tip, float Approach) Aim(SKRect target, IEnumerable<Vector2> pictures, IReadOnlyCollection<SKRect> words)
    {
        var tips = pictures.Where(point => target.Contains(point.X, point.Y)).Prepend(new Vector2(target.MidX, target.MidY))
            .Concat(insets.SelectMany(inset => Edges(target, inset)));
        var screen = SKRect.Create(Stage.Width, Stage.Height);
        var (best, least) = ((Tip: Vector2.Zero, Approach: 0f), float.MaxValue);
        foreach (var tip in tips)
        {
            foreach (var approach in approaches)
            {
                var body = Tapping(tip, approach);
                var cut = 1 - Overlap(body, screen) / Overlap(body, body);
                var hidden = words.Sum(word => Overlap(word, body)) + (cut > .5f ? Overlap(body, body) : edgeWeight * cut);
                if (hidden < least)
                    (best, least) = ((tip, approach), hidden);
            }
        }

        return best;
    }

    /// <summary>What the hand's picture takes of the screen from its press to its lift.</summary>
    public static SKRect Tapping(Vector2 tip, float approach) =>
        SKRect.Union(HandAt(tip, approach), HandAt(tip + Away(1, approach), approach));

    /// <summary>How far the hand has drawn back from its fingertip, lifted by the given share.</summary>
    public static Vector2 Away(float lift, float approach) =>
        Vector2.Transform(new Vector2(16, 34) * lift, Matrix3x2.CreateRotation(float.DegreesToRadians(approach)));

    /// <summary>The area that two rectangles share.</summary>
    public static float Overlap(SKRect a, SKRect b) =>
        SKRect.Intersect(a, b) is { IsEmpty: false } shared ? shared.Width * shared.Height : 0;

    // The middles of a rectangle's sides and its corners, this far inside it.
    private static Vector2[] Edges(SKRect bounds, float inset)
    {
        var (left, top, right, bottom) = (bounds.Left + inset, bounds.Top + inset, bounds.Right - inset, bounds.Bottom - inset);
        return [new(bounds.MidX, bottom), new(bounds.MidX, top), new(right, bounds.MidY), new(left, bounds.MidY),
            new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
    }

    // What the hand's picture takes of the screen, less the room about the hand, with its fingertip here.
    private static SKRect HandAt(Vector2 tip, float approach)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(approach + Tilt)) * Matrix3x2.CreateTranslation(tip);
        var body = turn.Map(new SKRect(-Fingertip.X * Size, -Fingertip.Y * Size, (1 - Fingertip.X) * Size, (1 - Fingertip.Y) * Size));
        body.Inflate(-room.X, -room.Y);
        return body;
    }
}
