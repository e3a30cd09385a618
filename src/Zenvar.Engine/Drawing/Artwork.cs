namespace Zenvar.Engine.Drawing;

/// <summary>
/// Something that is costly to paint and cheap to copy. It is painted once per size at device scale and then kept; equal artworks share
/// their image. Keep the instance in a field: making one every frame allocates.
/// </summary>
public abstract record Artwork
{
    /// <summary>How far the painting may reach outside its rectangle.</summary>
    public virtual float Bleed(Vector2 size) => 0;

    /// <summary>Paints into the rectangle from the origin to <paramref name="size"/>, in canvas units.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}
