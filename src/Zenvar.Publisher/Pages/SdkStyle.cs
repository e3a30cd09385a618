using SkiaSharp;
using Zenvar.Engine.Input;
using Zenvar.Engine.Text;
using Zenvar.Engine.Ui;

namespace Zenvar.Publisher.Pages;

/// <summary>The flat look of the SDK's own pages, which sets them apart from the game: white sheets, plain type, pill buttons.</summary>
internal static class SdkStyle
{
    public static readonly SKColor Ink = new(0xff2b2540), Soft = new(0xff5c6075), Accent = new(0xff3478f0), Quiet = new(0xffe4e6ef);

    /// <summary>What lies behind a sheet: the game, dimmed to about a quarter.</summary>
    public static readonly SKColor Backdrop = new(0xc00e0c18);

    public static readonly BoxStyle Sheet =
        new(SKColors.White, new SKColor(0xfff5f6fa)) { Radius = 48, Outline = 2, OutlineColor = new(0xffd9dce6) };

    public static Label Heading(string text, float fontSize, SKColor? color = null) =>
        new(text, new TextStyle { FontSize = fontSize, Bold = true, Color = color ?? Ink }) { Stretch = Axes.X };

    public static Label Paragraph(string text, SKColor? color = null) =>
        new(text, new TextStyle { FontSize = 40, Color = color ?? Soft }) { Stretch = Axes.X };

    /// <summary>A light inset that groups what a sheet is about, such as products.</summary>
    public static Column Panel(params IEnumerable<Node> content) => new(content)
    {
        Stretch = Axes.X,
        Padding = 32,
        Spacing = 12,
        Background = new BoxStyle(new SKColor(0xfff0f2f8), Quiet) { Radius = 32 },
    };

    /// <summary>A line of a panel: a picture and its caption.</summary>
    public static Row Entry(string art, string caption) =>
        new(
            new Picture(art, 112),
            new Label(caption, new TextStyle { FontSize = 44, Bold = true, Color = Ink, Alignment = Align.Left }) { Flex = 1 })
        {
            Stretch = Axes.X,
            Spacing = 24,
        };

    /// <summary>Escape presses the button that <paramref name="dismisses"/>.</summary>
    public static Button Button(string name, string caption, Action onClick, bool stressed, bool dismisses)
    {
        var plate = new Box(new BoxStyle(stressed ? Accent : Quiet) { Radius = 58 }) { Stretch = Axes.Both };
        var style = new TextStyle { FontSize = 44, Bold = true, Color = stressed ? SKColors.White : Ink };
        return new Button(name, onClick, plate, new Label(caption, style) { Stretch = Axes.Both, Margin = 16 })
        {
            Size = new(752, 116),
            Shortcut = dismisses ? Key.Escape : Key.None,
        };
    }
}
