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
        var look = OmbrelSdk.Instance.Host.Look;
        SortingOrder = Layer;
        Add(new Solid(look.Backdrop) { Stretch = Axes.Both, BlocksInput = true });
        var buttons = choices.Select(choice => look.Button(
            choice.Name, choice.Caption, () => Choose(choice), stressed: choice == choices[0], dismisses: choice == choices[^1]));
        Add(look.Window(title, badge, content, [.. buttons]));
    }

    public static SdkDialog Show(string title, string badge, Node[] content, params SdkChoice[] choices) =>
        OmbrelSdk.Instance.Add(new SdkDialog(title, badge, content, choices));

    private void Choose(SdkChoice choice)
    {
        Destroy();
        choice.Chosen?.Invoke();
    }
}
