using SkiaSharp;
using Zenvar.Engine.Ui;

namespace Zenvar.Publisher.Pages;

/// <summary>A button of an <see cref="SdkDialog"/>. Pressing it closes the dialog and then runs the action.</summary>
public sealed record SdkChoice(string Name, string Caption, Action? Chosen = null);

/// <summary>
/// The SDK's own sheet, above everything of the game and over a dimmed backdrop. The first choice is the stressed one; Escape takes the
/// last.
/// </summary>
public class SdkDialog : Group
{
    public const int Layer = 500;

    /// <param name="badge">The art of the round emblem above the title.</param>
    private protected SdkDialog(string title, string badge, Node[] content, SdkChoice[] choices)
    {
        SortingOrder = Layer;
        Add(new Solid(SdkStyle.Backdrop) { Stretch = Axes.Both, BlocksInput = true });
        Add(new Column(
        [
            new Box(new BoxStyle(SdkStyle.Quiet) { Radius = 5 }) { Size = new(96, 10) },
            new Picture(badge, 150),
            SdkStyle.Heading(title, 56),
            .. content,
            new Column(choices.Select(choice => SdkStyle.Button(
                choice.Name, choice.Caption, () => Choose(choice), stressed: choice == choices[0], dismisses: choice == choices[^1])))
            {
                Padding = new Insets(0, 12, 0, 0),
                Spacing = 20,
            },
        ])
        {
            Size = new(880, 0),
            Padding = new Insets(64, 28, 64, 56),
            Spacing = 28,
            Background = SdkStyle.Sheet,
        });
    }

    public static SdkDialog Show(string title, string badge, Node[] content, params SdkChoice[] choices) =>
        OmbrelSdk.Instance.Add(new SdkDialog(title, badge, content, choices));

    private void Choose(SdkChoice choice)
    {
        Destroy();
        choice.Chosen?.Invoke();
    }
}
