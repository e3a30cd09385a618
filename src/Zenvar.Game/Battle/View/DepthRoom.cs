namespace Zenvar.Game.Battle.View;

/// <summary>
/// How much more room in depth the picture gives the ground than the painting's perspective does: a height on the painting is drawn
/// at <see cref="Offset"/> plus <see cref="Stretch"/> times itself. Figures keep their size, so rows that stand one behind the other
/// are seen apart, as from a steeper look. It is the picture's alone; no rule of the fight reads it.
/// </summary>
internal readonly record struct DepthRoom(float Stretch, float Offset)
{
    // More than this and the rows of a formation would look strewn rather than drawn up.
    private const float most = 1.6f;

    public static readonly DepthRoom None = new(1, 0);

    /// <summary>
    /// The room for armies whose figures take the box that the measure gives for a room on the painting: as much as lets them fill the
    /// clear part of the picture at the zoom that their width allows, with room to spare by the factor, and drawn where that zoom
    /// can see them. Only where the figures stand moves apart, so the box grows with the room by the span of their feet.
    /// </summary>
    public static DepthRoom For(Func<DepthRoom, SKRect> measure, float zoom, float spare)
    {
        var (plain, doubled) = (measure(None), measure(new(2, 0)));
        var grows = doubled.Height - plain.Height;
        if (plain.IsEmpty || grows <= 0)
            return None;
        var (top, bottom, tall) = Framing.Reach(zoom);
        var stretch = Math.Clamp(1 + (tall / spare - plain.Height) / grows, 1, most);
        var (high, low) = (float.Lerp(plain.Top, doubled.Top, stretch - 1), float.Lerp(plain.Bottom, doubled.Bottom, stretch - 1));
        var (half, middle) = ((low - high) / 2, (low + high) / 2);
        // Spread about where the figures stand on the painting, or as near it as the zoom can see them all.
        var shown = top + half <= bottom - half ? Math.Clamp(plain.MidY, top + half, bottom - half) : plain.MidY;
        return new(stretch, shown - middle);
    }

    public float Apply(float y) => Offset + y * Stretch;

    /// <summary>Part of the way to the wanted room: every height is drawn that share of the way from here to there.</summary>
    public DepthRoom Toward(DepthRoom wanted, float share) =>
        new(float.Lerp(Stretch, wanted.Stretch, share), float.Lerp(Offset, wanted.Offset, share));
}
