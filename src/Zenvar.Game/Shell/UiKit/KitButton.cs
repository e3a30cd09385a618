namespace Zenvar.Game.Shell.UiKit;

/// <summary>The chunky button: a caption, an icon, or both. It turns grey while it is not interactable.</summary>
public class KitButton : ButtonClickSound
{
    private readonly Box plate;
    private readonly bool hasCaption;
    private (Vector2 Size, string? Text, string? Icon) arrangedFor;
    private Node? note;

    public KitButton(string name, string? caption, string? icon, Action? onClick, Tone tone) : base(name, onClick)
    {
        (Size, hasCaption) = (new(440, 132), caption is not null);
        plate = Face.Add(Kit.Plate(Theme.Raised(tone)));
        Icon = Face.Add(new Picture(icon) { Name = "Icon", Y = -6 });
        Caption = Face.Add(Kit.Caption(caption ?? "").Named("Caption").With(label => label.Y = -6));
        Tone = tone;
    }

    public LocalizationText Caption { get; }

    public Picture Icon { get; }

    /// <summary>A text as it stands, in place of the caption's key.</summary>
    public string Text { get => Caption.Text; set => (Caption.LocalizationKey, Caption.Text) = (null, value); }

    /// <summary>A number in place of the caption's key, in the language's marks whenever the language changes.</summary>
    public void ShowNumber(decimal number, string sign = "")
    {
        Caption.LocalizationKey = null;
        Caption.ShowNumber(number, sign);
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            // White lettering is lost on a paper plate, so a quiet button is lettered in ink.
            var lettering = value == Tone.Paper ? Theme.QuietCaption : Theme.Caption;
            Caption.Style = Caption.Style with { Color = lettering.Color, Outline = lettering.Outline };
            OnInteractableChanged();
        }
    }

    /// <summary>
    /// Answers a press that cannot be done with a note that stands in the button's place, as wide as <paramref name="width"/> or the
    /// button, for <paramref name="seconds"/>, then fades over a second and goes. It lifts only a touch: risen any further it would lie
    /// over what is written around the button. The button's face comes back with the note gone, also when the button is hidden first.
    /// </summary>
    public void ShowNote(string key, float width, float seconds)
    {
        EndNote();
        note = Add(new Box(Theme.Pill)
        {
            Name = "Note",
            Size = new(Math.Max(width, Width), Math.Max(Height, 72)),
            SortingOrder = Layers.Tooltip,
            InputEnabled = false,
            Children = [Kit.Caption(key, 36).Filling(new Insets(24, 6))],
        });
        // Over a button at the edge of the screen the note moves inwards.
        var bounds = note.WorldBounds;
        note.X = Math.Max(0, 20 - bounds.Left) - Math.Max(0, bounds.Right - (Stage.Width - 20));
        Face.Visible = false;
        note.TweenY(-10, seconds + 1);
        note.TweenAlpha(0, 1).Delayed(seconds).Then(EndNote);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndNote();
    }

    protected override void OnInteractableChanged()
    {
        plate.Style = Theme.Raised(Interactable ? Tone : Tone.Grey);
        Icon.Grey = !Interactable;
    }

    protected override void Draw(Painter painter, Vector2 size) => Arrange(size);

    private void EndNote()
    {
        note?.Destroy();
        note = null;
        Face.Visible = true;
    }

    // Icon and caption are centred together, and a long caption shrinks into the room beside the icon.
    private void Arrange(Vector2 size)
    {
        if (arrangedFor == (size, Caption.Text, Icon.Art))
            return;

        arrangedFor = (size, Caption.Text, Icon.Art);
        Caption.FontSize = Math.Min(50, size.Y * .38f);
        Caption.Size = Vector2.Zero;
        // An icon gives up some of its size before the caption beside it shrinks.
        var padding = size.Y * .32f;
        var iconSize = Math.Min(size.X, size.Y) * (hasCaption ? .56f : .62f);
        if (hasCaption && Icon.Art is not null)
            iconSize = Math.Clamp(size.X - padding - 10 - (Caption.Width + 2), Math.Min(size.X, size.Y) * .42f, iconSize);
        var iconRoom = Icon.Art is null ? 0 : iconSize + 10;
        var textWidth = Math.Min(Caption.Width + 2, size.X - iconRoom - padding);
        (Caption.Size, Caption.X) = (new(Math.Max(1, textWidth), size.Y - 32), iconRoom / 2);
        (Icon.Size, Icon.X) = (new(iconSize), Caption.Text.Length > 0 ? -(textWidth + 10) / 2 : 0);
    }
}

/// <summary>Dismisses a popup. Escape and a click on the shade press it too.</summary>
public sealed class CloseButton : KitButton
{
    public CloseButton(Action onClick) : base("Close", caption: null, "ui/close", onClick, Tone.Red) =>
        (Size, Shortcut) = (new(104), Key.Escape);

    /// <summary>One whose caption says what closing does, where that is more than going back.</summary>
    public CloseButton(Action onClick, string caption, Tone tone) : base("Close", caption, icon: null, onClick, tone) =>
        Shortcut = Key.Escape;
}
