using SkiaSharp;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Scene;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Tests.Drawing;

public sealed class SceneRendererTests : StageTest
{
    private static readonly SKColor untouched = SKColors.Magenta;

    public static TheoryData<string> Changes =>
        ["moved", "faded", "turned", "greyed", "hidden", "clipped", "window resized", "full screen"];

    /// <summary>
    /// A still frame leaves the canvas alone; whatever changes in what is shown draws it again, just as a frame drawn at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_a_changed_frame_is_drawn(string change)
    {
        var holder = Root.Add(new Node { Size = new(400), Anchor = Align.TopLeft, Pivot = Align.TopLeft });
        var coin = holder.Add(new Picture("ui/coin") { Size = new(300), Anchor = Align.TopLeft, Pivot = Align.TopLeft });
        var viewport = new Viewport(108, 192);
        using var renderer = new SceneRenderer();
        using (var first = DrawIfChanged(renderer, viewport))
            Assert.NotNull(first);
        Assert.Null(DrawIfChanged(renderer, viewport));

        switch (change)
        {
            case "moved": coin.X += 40; break;
            case "faded": coin.Alpha = .5f; break;
            case "turned": coin.Rotation = 10; break;
            case "greyed": coin.Grey = true; break;
            case "hidden": coin.Visible = false; break;
            case "clipped": (holder.Size, holder.ClipsChildren) = (new(150), true); break;
            case "window resized": viewport = new Viewport(120, 192); break;
            default: viewport = new Viewport(400, 300); break;
        }

        using var drawn = DrawIfChanged(renderer, viewport);
        Assert.NotNull(drawn);
        Assert.Null(DrawIfChanged(renderer, viewport));
        using var fresh = new SceneRenderer();
        using var expected = new SKBitmap(viewport.Width, viewport.Height);
        using (var canvas = new SKCanvas(expected))
            fresh.Draw(Stage, canvas, viewport);
        Assert.Equal(expected.Pixels, drawn.Pixels);
    }

    /// <summary>
    /// Into pixels that stay from one frame to the next, the margins' scenery is painted once, as its image would have drawn it, and
    /// then left alone; pixels that lost it get it back. Margins beside the canvas and above and below it.
    /// </summary>
    [Theory]
    [InlineData(400, 192)]
    [InlineData(108, 300)]
    public void Margins_are_painted_once_into_kept_pixels(int width, int height)
    {
        Root.Add(new Picture("ui/coin") { Size = new(300), Anchor = Align.TopLeft, Pivot = Align.TopLeft });
        var viewport = new Viewport(width, height);
        using var expected = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(expected))
        using (var imaged = new SceneRenderer { MarginArt = "scenery/margin" })
            imaged.Draw(Stage, canvas, viewport);

        using var renderer = new SceneRenderer { MarginArt = "scenery/margin" };
        using var window = new SKBitmap(width, height);
        using var kept = window.PeekPixels();
        using var onWindow = new SKCanvas(window);
        renderer.Draw(Stage, onWindow, viewport, kept);
        AssertLooksLike(expected, window);

        window.SetPixel(1, 1, untouched);
        renderer.Draw(Stage, onWindow, viewport, kept);
        Assert.Equal(untouched, window.GetPixel(1, 1));

        window.Erase(SKColors.Empty);
        renderer.Draw(Stage, onWindow, viewport, kept);
        AssertLooksLike(expected, window);
    }

    /// <summary>
    /// A window a pixel or two off the canvas's shape leaves margins thinner than the canvas's rim: nothing is painted or read there,
    /// and the frame looks as one drawn without kept pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 962)]
    [InlineData(542, 960)]
    public void Margins_thinner_than_the_rim_are_left_alone(int width, int height)
    {
        var viewport = new Viewport(width, height);
        using var expected = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(expected))
        using (var imaged = new SceneRenderer { MarginArt = "scenery/margin" })
            imaged.Draw(Stage, canvas, viewport);

        using var window = new SKBitmap(width, height);
        using var kept = window.PeekPixels();
        using var onWindow = new SKCanvas(window);
        using var renderer = new SceneRenderer { MarginArt = "scenery/margin" };
        renderer.Draw(Stage, onWindow, viewport, kept);
        renderer.Draw(Stage, onWindow, viewport, kept);

        AssertLooksLike(expected, window);
    }

    /// <summary>
    /// The margins lie within the viewport and clear of the canvas and its rim, and are never less than empty; a viewport whose
    /// margins the rim leaves no pixel of has none. Windows a pixel or two off the canvas's shape, and well off it, either way.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(542, 960, false)]
    [InlineData(540, 962, false)]
    [InlineData(544, 960, false)]
    [InlineData(547, 960, true)]
    [InlineData(600, 960, true)]
    [InlineData(540, 1000, true)]
    public void Margins_are_clear_of_the_canvas_and_its_rim(int width, int height, bool hasMargins)
    {
        var viewport = new Viewport(width, height);
        using var renderer = new SceneRenderer { MarginArt = "scenery/margin" };
        var margins = renderer.Margins(Stage, viewport);

        Assert.Equal(hasMargins, margins is not null);
        if (margins is not { } layout)
            return;

        var rim = SceneRenderer.Rim * viewport.Scale;
        var framed = SKRect.Create(viewport.Origin.X, viewport.Origin.Y, Stage.Width * viewport.Scale, Stage.Height * viewport.Scale);
        framed.Inflate(rim - 1, rim - 1);
        foreach (var margin in new[] { layout.First, layout.Second })
        {
            Assert.True(margin is { Width: >= 0, Height: >= 0 }, $"{margin} is less than empty");
            Assert.True(SKRectI.Create(width, height).Contains(margin), $"{margin} reaches out of the viewport");
            Assert.False(MarginLayout.Shows(margin) && framed.IntersectsWith(margin), $"{margin} reaches under the rim");
        }
    }

    /// <summary>
    /// While a window grows, the pixels under the canvas may be the old, smaller surface for a frame: nothing is written past them.
    /// </summary>
    [Fact]
    public void Margins_are_not_written_into_kept_pixels_of_another_size()
    {
        using var memory = new SKBitmap(400, 400);
        memory.Erase(untouched);
        using var kept = new SKPixmap(memory.Info.WithSize(400, 192), memory.GetPixels(), memory.RowBytes);
        using var window = new SKBitmap(400, 300);
        using var onWindow = new SKCanvas(window);
        using var renderer = new SceneRenderer { MarginArt = "scenery/margin" };
        renderer.Draw(Stage, onWindow, new Viewport(400, 300), kept);

        Assert.All(Enumerable.Range(0, 400 * 400), pixel => Assert.Equal(untouched, memory.GetPixel(pixel % 400, pixel / 400)));
    }

    /// <summary>
    /// Gradients are dithered by where they are painted, so single pixels differ a little; a picture missing differs much.
    /// </summary>
    private static void AssertLooksLike(SKBitmap expected, SKBitmap actual)
    {
        var far = expected.Pixels.Zip(actual.Pixels).Count(pair =>
            new[] { pair.First.Red - pair.Second.Red, pair.First.Green - pair.Second.Green, pair.First.Blue - pair.Second.Blue }
                .Max(Math.Abs) > 16);
        Assert.InRange(far, 0, expected.Width * expected.Height / 200);
    }

    /// <summary>The frame that the renderer drew, or null when it left the canvas alone.</summary>
    private SKBitmap? DrawIfChanged(SceneRenderer renderer, Viewport viewport)
    {
        var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(untouched);
            if (renderer.DrawIfChanged(Stage, canvas, viewport))
                return bitmap;
        }

        Assert.All(bitmap.Pixels, pixel => Assert.Equal(untouched, pixel));
        bitmap.Dispose();
        return null;
    }
}
