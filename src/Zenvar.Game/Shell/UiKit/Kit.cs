namespace Zenvar.Game.Shell.UiKit;

/// <summary>
/// What screens are composed of. A text that begins with '#' is a localization key and follows the language; any other is shown as it is.
/// </summary>
public static class Kit
{
    /// <summary>A centred window as tall as its content, with a ribbon, and a close button when it can be dismissed.</summary>
    public static Dialog Dialog(string title, Action? onDismiss, IEnumerable<Node> content, float width = 920, Tone tone = Tone.Blue) =>
        new(title, onDismiss, content, width, tone);

    /// <summary>White outlined text, as large as it needs unless it is given a size.</summary>
    public static LocalizationText Caption(string text = "", float fontSize = 40) => Text(text, Theme.Caption with { FontSize = fontSize });

    /// <summary>Dark bold text for paper. It takes its parent's width and wraps.</summary>
    public static LocalizationText Heading(string text = "", float fontSize = 44) =>
        Text(text, Theme.Heading with { FontSize = fontSize }).Wide();

    /// <summary>Running text for paper. It takes its parent's width and wraps.</summary>
    public static LocalizationText Body(string text = "", float fontSize = 38) =>
        Text(text, Theme.Body with { FontSize = fontSize }).Wide();

    public static LocalizationText Text(string text, TextStyle style) =>
        text.StartsWith('#') ? new(style) { LocalizationKey = text } : new(style) { Text = text };

    public static KitButton Button(string name, string caption, Action? onClick, Tone tone = Tone.Green, string? icon = null) =>
        new(name, caption, icon, onClick, tone);

    public static KitButton IconButton(string name, string icon, Action? onClick, Tone tone = Tone.Blue, float size = 112) =>
        new(name, caption: null, icon, onClick, tone) { Size = new(size) };

    /// <summary>A currency's icon and an amount, to be set through <see cref="KitButton.Text"/>.</summary>
    public static KitButton PriceButton(string name, string currencyIcon, Action? onClick, Tone tone = Tone.Green) =>
        new(name, "", currencyIcon, onClick, tone) { Size = new(320, 124) };

    public static AdButton AdButton(string name, string caption, Action? onClick) => new(name, caption, onClick);

    /// <summary>Leaves a screen; Escape presses it.</summary>
    public static KitButton BackButton(Action onClick, string name = "Back") =>
        new(name, caption: null, "ui/back", onClick, Tone.Blue) { Size = new(120), Shortcut = Key.Escape };

    public static HudButton HudButton(string name, string icon, string caption, Action? onClick) => new(name, icon, caption, onClick);

    /// <summary>An upright button for a screen's lower corners: an icon over a caption.</summary>
    public static Button CornerButton(string name, string icon, string caption, Tone tone, Action onClick, Key shortcut = Key.None) =>
        new ButtonClickSound(name, onClick,
            Plate(Theme.Raised(tone)),
            new Picture(icon, 116).At(Align.Top, 0, 14),
            Caption(caption, 26).Sized(134, 40).At(Align.Bottom, 0, -22))
        {
            Size = new(150, 194),
            Shortcut = shortcut,
        };

    /// <summary>Anything made clickable, with the kit's sound and bounce.</summary>
    public static Button Clickable(string name, Vector2 size, Action? onClick, params IEnumerable<Node> face) =>
        new ButtonClickSound(name, onClick, face) { Size = size };

    /// <summary>Scenery that covers its parent.</summary>
    public static Picture Backdrop(string art) =>
        new(art) { Name = "Backdrop", Stretch = Axes.Both, Fit = PictureFit.Cover, IgnoreLayout = true };

    /// <summary>Has a backdrop painted ahead for a screen that is likely to open next.</summary>
    public static void ForeseeBackdrop(string art) => ForeseeBackdrop(art, new(Engine.Stage.Width, Engine.Stage.Height));

    /// <summary>Has a <see cref="Backdrop"/> of this size painted ahead.</summary>
    public static void ForeseeBackdrop(string art, Vector2 size) => Picture.Foresee(art, size, PictureFit.Cover);

    /// <summary>A plate that fills its parent.</summary>
    public static Box Plate(BoxStyle style) => new(style) { Name = "Plate", Stretch = Axes.Both, IgnoreLayout = true };

    public static Row Row(params IEnumerable<Node> children) => new(children) { Spacing = 24 };

    public static Column Column(params IEnumerable<Node> children) => new(children) { Spacing = 20 };

    /// <summary>A sunken column across a window.</summary>
    public static Column Well(params IEnumerable<Node> children) =>
        new(children) { Background = Theme.Well, Padding = 24, Spacing = 20, Stretch = Axes.X };

    /// <summary>A raised row across a list.</summary>
    public static Row Card(params IEnumerable<Node> children) =>
        new(children) { Background = Theme.Card, Padding = new(24, 18, 24, 24), Spacing = 20, Stretch = Axes.X };

    /// <summary>A card that explains one rule of a feature, beside a picture.</summary>
    public static Row Rule(string icon, string text) => Card(new Picture(icon, 130), Body(text, 36).LeftAligned().Sized(600, 190));

    /// <summary>A list of the given height that scrolls.</summary>
    public static ScrollView List(Node content, float height) =>
        new(content.Wide()) { Name = "List", Stretch = Axes.X, Size = new(0, height) };

    /// <summary>An icon with a text after it.</summary>
    public static Row Amount(string icon, Label amount, float iconSize = 60) => new(new Picture(icon, iconSize), amount) { Spacing = 10 };

    /// <summary>A capsule with a clock, round the label that a timer writes to.</summary>
    public static Node TimerChip(Label time, float width = 280) => new Box(Theme.Pill)
    {
        Name = "Timer",
        Size = new(width, 60),
        Children = [new Picture("ui/clock", 72).At(Align.Left, -12, -2), time.Filling(new Insets(64, 4, 18, 4))],
    };

    /// <summary>A picture before slowly turning rays: the centrepiece of a reward or a celebration.</summary>
    public static Node Showcase(Node subject, float size = 420) => new("Showcase")
    {
        Size = new(size),
        Children = [new Rays { Size = new(size * 1.25f) }, subject],
    };
}
