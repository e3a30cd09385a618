/*
 * Builds each piece a publisher's sheet asks for out of the kit's own parts, so a change in the
 * kit or theme shows here too.
 */
using Zenvar.Publisher.Pages;

namespace Zenvar.Game.Shell.UiKit;

/// <summary>The publisher's sheets in the game's own look: a window under a ribbon, the game's type, and its chunky buttons.</summary>
public sealed class KitSheets : SheetLook
{
    public override SKColor Backdrop => Theme.Shade;

    /// <summary>
    /// With no dismiss action the dialog offers no close button, so the given buttons, stacked
    /// under the content, are the way out.
    /// </summary>
    public override Node Window(string title, string badge, IReadOnlyList<Node> content, IReadOnlyList<Button> buttons) =>
        Kit.Dialog(title, onDismiss: null, [new Picture(badge, 150), .. content, new Column(buttons) { Spacing = 20 }]);

    /// <summary>
    /// The kit takes a text that begins with '#' as a localization key, here as well.
    /// </summary>
    public override Label Heading(string text, float fontSize) => Kit.Heading(text, fontSize);

    public override Label Price(string text) => Kit.Caption(text, 72);

    public override Label Paragraph(string text) => Kit.Body(text, 40);

    public override Node Panel(params IEnumerable<Node> content) => Kit.Well(content);

    public override Node Entry(string art, string caption) =>
        new Row(new Picture(art, 112), Kit.Heading(caption, 44).LeftAligned().Flexible()) { Spacing = 24, Stretch = Axes.X };

    /// <summary>
    /// A width above 0 clears any stretch, so the button stays 600 wide.
    /// </summary>
    public override Button Button(string name, string caption, Action onClick, bool stressed, bool dismisses) =>
        new KitButton(name, caption, null, onClick, stressed ? Tone.Green : Tone.Blue) { Shortcut = ShortcutOf(dismisses) }
            .Sized(600, 132);
}
