using SkiaSharp;
using Zenvar.Engine.Input;
using Zenvar.Engine.Ui;

namespace Zenvar.Publisher.Pages;

/// <summary>
/// How the SDK's sheets are drawn: rate, support, privacy, and the store's question and its results. These are what the player meets
/// inside the game, so the program around it may lend its own look; this one is the SDK's plain white sheet.
/// </summary>
public class SheetLook
{
    /// <summary>What lies behind a sheet.</summary>
    public virtual SKColor Backdrop => SdkStyle.Backdrop;

    /// <summary>The sheet itself: its emblem, title, content and buttons, the stressed button first.</summary>
    public virtual Node Window(string title, string badge, IReadOnlyList<Node> content, IReadOnlyList<Button> buttons) => new Column(
    [
        new Box(new BoxStyle(SdkStyle.Quiet) { Radius = 5 }) { Size = new(96, 10) },
        new Picture(badge, 150),
        SdkStyle.Heading(title, 56),
        .. content,
        new Column(buttons) { Padding = new Insets(0, 12, 0, 0), Spacing = 20 },
    ])
    {
        Size = new(880, 0),
        Padding = new Insets(64, 28, 64, 56),
        Spacing = 28,
        Background = SdkStyle.Sheet,
    };

    public virtual Label Heading(string text, float fontSize) => SdkStyle.Heading(text, fontSize);

    /// <summary>A price, which stands out of the sheet.</summary>
    public virtual Label Price(string text) => SdkStyle.Heading(text, 72, SdkStyle.Accent);

    public virtual Label Paragraph(string text) => SdkStyle.Paragraph(text);

    /// <summary>An inset that groups what a sheet is about, such as products.</summary>
    public virtual Node Panel(params IEnumerable<Node> content) => SdkStyle.Panel(content);

    /// <summary>A line of a panel: a picture and its caption.</summary>
    public virtual Node Entry(string art, string caption) => SdkStyle.Entry(art, caption);

    /// <summary>Escape presses the button that <paramref name="dismisses"/>.</summary>
    public virtual Button Button(string name, string caption, Action onClick, bool stressed, bool dismisses) =>
        SdkStyle.Button(name, caption, onClick, stressed, dismisses);

    /// <summary>The key that presses a button that dismisses.</summary>
    protected static Key ShortcutOf(bool dismisses) => dismisses ? Key.Escape : Key.None;
}
