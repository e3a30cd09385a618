/*
 * The column lays out the content, while the ribbon and the optional close button ignore that
 * layout and hang from the top edge.
 */
namespace Zenvar.Game.Shell.UiKit;

/// <summary>A window of paper under a ribbon, with its content in a column.</summary>
public sealed class Dialog : Column
{
    public Dialog(string title, Action? onDismiss, IEnumerable<Node> content, float width, Tone tone) : base(content)
    {
        (Background, Padding, Spacing, Size, Y, BlocksInput) = (Theme.Paper, new(48, 108, 48, 60), 28, new(width, 0), 30, true);
        // A width of 800 gives 580, widest 640; from 940 on the first figure stays at 720.
        Ribbon = Add(
            new Ribbon(title, Math.Min(720, width - 220), tone, widest: width - 160) { IgnoreLayout = true, Anchor = Align.Top, Y = 4 });
        if (onDismiss is not null)
            CloseButton = Add(new CloseButton(onDismiss) { IgnoreLayout = true, Anchor = Align.TopRight, Position = new(-34, 30) });
    }

    public Ribbon Ribbon { get; }

    public CloseButton? CloseButton { get; }
}
