using SkiaSharp;
using Zenvar.Engine.Ui;

namespace Zenvar.Publisher.Pages;

/// <summary>A button of an <see cref="SdkDialog"/>. Pressing it closes the dialog and then runs the action.</summary>
public sealed record SdkChoice(string Name, string Caption, Action? Chosen = null);

/// <summary>The SDK's plain dialog, above everything of the game. The first choice is the stressed one; Escape takes the last.</summary>
public class SdkDialog : Group
{
    public const int Layer = 500;

    private protected SdkDialog(string title, Node[] content, SdkChoice[] choices)
    {
        SortingOrder = Layer;
        Add(new Solid(SKColors.Black.WithAlpha(170)) { Stretch = Axes.Both, BlocksInput = true });
        Add(new Column(
        [
            SdkStyle.Heading(title, 58),
            .. content,
            .. choices.Select(choice => SdkStyle.Button(
                choice.Name, choice.Caption, () => Choose(choice), stressed: choice == choices[0], dismisses: choice == choices[^1])),
        ])
        {
            Size = new(880, 0),
            Padding = 56,
            Spacing = 36,
            Background = new BoxStyle(SKColors.White) { Radius = 40 },
        });
    }

    public static SdkDialog Show(string title, string text, params SdkChoice[] choices) =>
        OmbrelSdk.Instance.Add(new SdkDialog(title, [SdkStyle.Paragraph(text)], choices));

    private void Choose(SdkChoice choice)
    {
        Destroy();
        choice.Chosen?.Invoke();
    }
}
