namespace Zenvar.Engine.Drawing;

/// <summary>Where the portrait canvas lies in a window of so many pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Stage.Width, Height / Stage.Height);

    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - new Vector2(Stage.Width, Stage.Height) * Scale) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;

    public Vector2 ToPixels(Vector2 canvas) => canvas * Scale + Origin;
}
