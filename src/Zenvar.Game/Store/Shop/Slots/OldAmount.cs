/*
 * Draws a number under a tilted red line, and hides for zero or less.
 */
namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A number that no longer holds, struck through.</summary>
public sealed class OldAmount : Node
{
    private readonly LocalizationText text = Kit.Caption("", 32);
    private readonly Box stroke = new(new BoxStyle(Theme.Colors(Tone.Red).Bottom) { Radius = 3 }) { Rotation = -10 };

    public OldAmount() => (Size, Children) = (new(130, 44), [text, stroke]);

    public void Show(int amount)
    {
        Active = amount > 0;
        text.ShowNumber(amount);
        // The number must be set first, since the line takes its width from the text.
        stroke.Size = new(text.TextWidth + 14, 4);
    }
}
