namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>The look that all small slots share: a title, a picture, a line of text and room for a button.</summary>
public abstract class ShopCard : Box
{
    public static readonly Vector2 CardSize = new(314, 430);

    protected ShopCard(string name, Tone tone, string? art = null) : base(Theme.Plate(tone) with { Lip = 8 })
    {
        (Name, Size) = (name, CardSize);
        Add(new Picture("fx/glow", 290) { Y = -42, Alpha = .8f });
        ShopItemIcon = Add(new Picture(art, 200) { Name = "Icon", Y = -44 });
        Title = Add(Kit.Caption("", 34).Named("Title").Sized(CardSize.X - 32, 62).At(Align.Top, 0, 10));
        Note = Add(Kit.Caption("", 44).Named("Note").Sized(CardSize.X - 32, 60).At(Align.Bottom, 0, -116));
    }

    public Picture ShopItemIcon { get; }

    protected LocalizationText Title { get; }

    protected LocalizationText Note { get; }

    protected T AddButton<T>(T button) where T : KitButton => Add(button.Sized(CardSize.X - 36, 98).At(Align.Bottom, 0, -20));

    /// <summary>
    /// Pins a red tag over the card's upper edge. On a card that carries a dot, the tag steps aside to keep clear of it, so that
    /// neither hides the end of the other.
    /// </summary>
    protected Box AddFirstTimeMark(Label text)
    {
        const float gap = 10;
        var tag = new Box(Theme.Plate(Tone.Red))
        {
            Name = "First",
            Size = new(272, 52),
            Children = [text.Filling(new Insets(14, 4))],
        }.At(Align.Top, 0, -28);
        if (Children.OfType<BadgeDot>().FirstOrDefault() is { } dot)
            tag.X = Math.Min(0, (CardSize.X / 2) + dot.X - (dot.Width / 2) - gap - (tag.Width / 2));
        return Add(tag);
    }
}
