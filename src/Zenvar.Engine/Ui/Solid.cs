namespace Zenvar.Engine.Ui;

/// <summary>A rectangle of one colour. It needs no image, so its size and colour may change every frame.</summary>
public class Solid(SKColor color) : Node
{
    public SKColor Color { get; set; } = color;

    protected internal override void Draw(Painter painter, Vector2 size) => painter.Fill(SKRect.Create(size.X, size.Y), Color);
}
