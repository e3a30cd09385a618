namespace Zenvar.Game.Battle.View;

/// <summary>
/// How much more room in depth the picture gives the ground than the painting's perspective does: every ground unit of depth is
/// drawn <see cref="Spacing"/> canvas units further up than on the painting, and the whole moved down by <see cref="Offset"/>.
/// Figures keep their size, so rows that stand one behind the other are seen apart, as from a steeper look; the far rows, which the
/// perspective crowds most, gain the most. It is the picture's alone; no rule of the fight reads it.
/// </summary>
internal readonly record struct DepthRoom(float Spacing, float Offset)
{
    // At most this much, on a painting where a ground unit of depth takes some 25 to 45: more, and the rows of a fight would look
    // strewn rather than drawn up.
    private const float most = 40;

    // The spacing of the second measure, which shows how the figures' box grows with the spacing.
    private const float probe = 10;

    public static readonly DepthRoom None = new(0, 0);

    /// <summary>The room at which the figures are measured a second time for <see cref="For"/>.</summary>
    public static readonly DepthRoom Probe = new(probe, 0);

    /// <summary>
    /// The room for armies whose figures take the box on the painting with no room and the probed box with <see cref="Probe"/>: as
    /// much as lets them fill the clear part of the picture at the zoom, with room to spare by the factor, and drawn where the camera
    /// can see them whole. Only where the figures stand moves apart, so the box grows with the room by the span of their feet.
    /// </summary>
    public static DepthRoom For(SKRect plain, SKRect probed, float zoom, float spare)
    {
        var grows = probed.Height - plain.Height;
        if (plain.IsEmpty || grows <= 0)
            return None;
        var (highest, lowest, tall) = Framing.Reach(zoom);
        var spacing = Math.Clamp((tall / spare - plain.Height) / grows * probe, 0, most);
        var share = spacing / probe;
        var (high, low) = (float.Lerp(plain.Top, probed.Top, share), float.Lerp(plain.Bottom, probed.Bottom, share));
        // Spread about where the figures stand on the painting, or as near it as the camera can put them in the middle of the picture
        // at that zoom: at the widest, where it cannot pan, a fight far up the field is drawn lower.
        var shown = Math.Clamp(plain.MidY, highest, lowest);
        return new(spacing, shown - (low + high) / 2);
    }

    /// <summary>Where a height on the painting, of a point at the depth, is drawn.</summary>
    public float Apply(float y, float depth) => Offset + y - Spacing * depth;

    /// <summary>Part of the way to the wanted room: every point is drawn that share of the way from here to there.</summary>
    public DepthRoom Toward(DepthRoom wanted, float share) =>
        new(float.Lerp(Spacing, wanted.Spacing, share), float.Lerp(Offset, wanted.Offset, share));
}
