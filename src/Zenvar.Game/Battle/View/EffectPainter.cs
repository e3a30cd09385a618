namespace Zenvar.Game.Battle.View;

/// <summary>Draws effects. Where a sprite is follows from the effect's age alone, so nothing is kept from frame to frame.</summary>
internal static class EffectPainter
{
    // Small things are painted once, for this many canvas units to a ground unit, and stretched to their depth.
    private const float paintedScale = 80;

    private const float goldenAngle = 2.39996f;
    private const float foreshortening = .5f;

    public static void Draw(Painter painter, IGroundProjection projection, EffectHolder effects, bool flat)
    {
        for (var i = 0; i < effects.Playing.Count; i++)
        {
            var playing = effects.Playing[i];
            foreach (var layer in playing.Effect.layers)
            {
                if (layer.flat == flat && (playing.Age - layer.delay) / layer.life is >= 0 and < 1 and var age)
                    Draw(painter, projection, playing, layer, age);
            }
        }
    }

    /// <summary>Draws art whose size is in ground units.</summary>
    public static void DrawScaled(Painter painter, Artwork art, Vector2 center, Vector2 size, float scale, float degrees,
        float alpha = 1) =>
        painter.DrawSprite(art, center, size * paintedScale, scale / paintedScale, degrees, alpha);

    private static void Draw(Painter painter, IGroundProjection projection, PlayingEffect playing, EffectLayer layer, float age)
    {
        var progress = Ease.OutCubic.At(age);
        var growth = float.Lerp(layer.startScale, layer.endScale, Ease.OutQuad.At(age));
        var scale = projection.ScaleAt(playing.Position.Z) * playing.Scale * growth;
        var size = new Vector2(layer.size, layer.size * (layer.flat ? foreshortening : 1));
        for (var i = 0; i < layer.count; i++)
        {
            var (sin, cos) = MathF.SinCos(playing.Serial % 64 * goldenAngle + i * MathF.Tau / layer.count);
            var reach = layer.spread * progress;
            var offset = new Vector3(cos * reach, layer.height + layer.rise * Ease.OutSine.At(age), sin * reach * 1.4f);
            var center = projection.Project(playing.Position + offset * playing.Scale);
            DrawScaled(painter, layer.Artwork, center, size, scale, layer.spin * age, Math.Min(1, 2.5f * (1 - age)));
        }
    }
}
