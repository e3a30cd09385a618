using SkiaSharp;
using Zenvar.Engine.Input;
using Zenvar.Engine.Text;
using Zenvar.Engine.Ui;

namespace Zenvar.Publisher.Pages;

/// <summary>A button of an <see cref="SdkDialog"/>. Pressing it closes the dialog and then runs the action.</summary>
public sealed record SdkChoice(string Name, string Caption, Action? Chosen = null);

/// <summary>The SDK's plain dialog, above everything of the game. The first choice is the stressed one; Escape takes the last.</summary>
public sealed class SdkDialog : Group
{
    public const int Layer = 500;

    private static readonly SKColor ink = new(0xff2b2540), accent = new(0xff3478f0), quiet = new(0xffe4e6ef);

    private SdkDialog(string title, string text, SdkChoice[] choices)
    {
        SortingOrder = Layer;
        Add(new Solid(SKColors.Black.WithAlpha(170)) { Stretch = Axes.Both, BlocksInput = true });
        Add(new Column(
        [
            new Label(title, new TextStyle { FontSize = 58, Bold = true, Color = ink }) { Stretch = Axes.X },
            new Label(text, new TextStyle { FontSize = 40, Color = ink }) { Stretch = Axes.X },
            .. choices.Select(choice => ButtonFor(choice, stressed: choice == choices[0], dismisses: choice == choices[^1])),
        ])
        {
            Size = new(880, 0),
            Padding = 56,
            Spacing = 36,
            Background = new BoxStyle(SKColors.White) { Radius = 40 },
        });
    }

    public static SdkDialog Show(string title, string text, params SdkChoice[] choices) =>
        OmbrelSdk.Instance.Add(new SdkDialog(title, text, choices));

    private Button ButtonFor(SdkChoice choice, bool stressed, bool dismisses)
    {
        var plate = new Box(new BoxStyle(stressed ? accent : quiet)) { Stretch = Axes.Both };
        var style = new TextStyle { FontSize = 44, Bold = true, Color = stressed ? SKColors.White : ink };
        return new Button(choice.Name, Choose, plate, new Label(choice.Caption, style) { Stretch = Axes.Both, Margin = 16 })
        {
            Size = new(520, 116),
            Shortcut = dismisses ? Key.Escape : Key.None,
        };

        void Choose()
        {
            Destroy();
            choice.Chosen?.Invoke();
        }
    }
}
