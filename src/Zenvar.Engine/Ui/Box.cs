namespace Zenvar.Engine.Ui;

/// <summary>A plate in a <see cref="BoxStyle"/>.</summary>
public class Box(BoxStyle style) : Graphic
{
    public BoxStyle Style { get; set; } = style;

    protected internal override void Draw(Painter painter, Vector2 size) => Draw(painter, Style, SKRect.Create(size.X, size.Y));
}
