namespace Zenvar.Engine.Ui;

public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>A node that shows one artwork, or a share of it.</summary>
public abstract class Graphic : Node
{
    /// <summary>The share that is shown, 0 to 1: from the left, from the bottom, or clockwise from the top.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected void Draw(Painter painter, Artwork artwork, SKRect rect)
    {
        if (Fill <= 0)
            return;

        using var clip = Fill >= 1 ? default : FillMode switch
        {
            FillMode.Horizontal => painter.ClipTo(rect with { Right = rect.Left + rect.Width * Fill }),
            FillMode.Vertical => painter.ClipTo(rect with { Top = rect.Bottom - rect.Height * Fill }),
            _ => painter.ClipToSlice(rect, Fill),
        };
        painter.Draw(artwork, rect);
    }
}
