/*
 * Draws one hero as a clickable card and keeps it in step with its HeroData. The constructor
 * builds the nodes, Initialize sets the name and pictures and picks the layout, and
 * UpdateValuesView repaints what can change, so it has to run again after the hero's level, cards
 * or rarity do. That refresh also reaches beyond the card: a ready hero raises the heroes' badge
 * and is reported.
 */
namespace Zenvar.Game.Heroes.Screens;

/// <summary>A hero's portrait in the colour of its rarity, with its level and the cards collected towards the next.</summary>
public sealed class HeroCard : ButtonClickSound
{
    /// <summary>How large a portrait is drawn: the standard of every portrait of a character.</summary>
    public const float PortraitSize = 208;

    public static readonly Vector2 FullSize = new(240, 316);

    private readonly Box frame = Kit.Plate(Theme.Card);
    private readonly Picture portrait = new Picture(size: PortraitSize).At(Align.Top, 0, 12);
    private readonly Picture faction = new Picture(size: 62).At(Align.TopRight, 6, -6);
    private readonly LocalizationText nameText = Kit.Caption("", 34).Named("Name");
    private readonly Label levelText = Kit.Caption("", 34).Filling(4);
    private readonly Node levelMark;
    private readonly Node locked = new Picture("ui/lock", 64).At(Align.TopLeft, -2, -6);
    private readonly Node levelUpImage = new Picture("ui/arrow_up", 60).At(Align.Left, -24, -4);
    private readonly Meter levelBar = new Meter().Sized(216, 46).At(Align.Bottom, 0, -10);
    private readonly Box nameBand = new(Theme.Plate(Tone.Night) with { Radius = 24 }) { Size = new(FullSize.X, 108), Dock = Align.Bottom };

    /// <summary>
    /// No click handler is passed to the base; HeroCollection subscribes to Clicked on the cards it
    /// makes.
    /// </summary>
    public HeroCard(HeroData heroData) : base(heroData.Id, null)
    {
        (HeroData, Size) = (heroData, FullSize);
        levelMark = new Box(Theme.Pill) { Size = new(60), Children = [levelText] }.At(Align.TopLeft, -4, -4);
        levelBar.TextSize = 26;
        // As a child of the bar, the arrow is hidden along with it on a chest window card.
        levelBar.Add(levelUpImage);
        nameBand.Add(nameText.Filling(new Insets(10, 6, 10, 56)));
        var glow = new Picture("fx/glow", 230) { Alpha = .7f, Y = -40 };
        Node[] parts = [frame, glow, portrait, nameBand, levelBar, faction, levelMark, locked];
        foreach (var part in parts)
            Face.Add(part);
    }

    public HeroData HeroData { get; }

    public bool IsReadyForUpgrade => HeroData.IsReadyForUpgrade;

    /// <summary>Where a card of the chest window is heading.</summary>
    public Vector2 CurrentFlyTarget { get; set; }

    /// <param name="isChestWindowCard">Such a card is only looked at, and shows no progress.</param>
    public void Initialize(bool isChestWindowCard)
    {
        (nameText.LocalizationKey, portrait.Art, faction.Art) = (HeroData.LocalizationId, HeroData.PortraitSprite, HeroData.FactionIcon);
        // Without the bar, the name gives up the 56 kept clear at its foot, the band shrinks from
        // 108 to 80 and the portrait grows from 208 to 226.
        if (isChestWindowCard)
        {
            (InputEnabled, levelBar.Active, nameText.Margin, nameText.FontSize) = (false, false, new Insets(10, 8), 40);
            (nameBand.Size, portrait.Size, portrait.Y) = (new(FullSize.X, 80), new(226), 18);
        }

        UpdateValuesView();
    }

    public void UpdateValuesView()
    {
        var (hero, isObtained) = (HeroData, HeroData.IsObtained);
        // A hero not yet obtained gets neither arrow, badge nor report, whatever its own
        // IsReadyForUpgrade says.
        var isReady = isObtained && hero.IsReadyForUpgrade;
        frame.Style = Theme.Plate(hero.Rarity.Tone) with { Radius = 24 };
        (portrait.Grey, portrait.Tint) = (!isObtained, isObtained ? SKColors.White : HeroWindow.LockedColor);
        (levelMark.Active, locked.Active, levelUpImage.Active, levelText.Text) = (isObtained, !isObtained, isReady, $"{hero.Level}");
        (levelBar.Value, levelBar.Tone) = ((float)hero.CardsCount / hero.CardCost, isReady ? Tone.Green : Tone.Blue);
        // The wider left margin keeps the text clear of the arrow.
        levelBar.Label.Margin = new(isReady ? 38 : 14, 2, 14, 2);
        // The first match wins: locked, then ready, then top level, then the count, such as 3/10.
        // Both flags are captured as they stand now, so the wording changes only with the next
        // refresh.
        levelBar.Label.Source = () => !isObtained ? L.s("#hero_locked")
            : isReady ? L.s("#event_reward_level_up")
            : hero.IsMaxLevel ? L.s("#common.max")
            : $"{hero.CardsCount}/{hero.CardCost}";
        // A card that is not ready leaves the badge as it is, since another card may have raised
        // it.
        if (!isReady)
            return;

        HeroController.Instance.ShowBadge = 1;
        Badge.updateView(false, BadgeType.Heroes);
        HeroReports.LevelUpAvailable(hero);
    }

    /// <summary>Shows that the card may be exchanged.</summary>
    public void Wiggle(bool isOn)
    {
        // SortHeroes calls this for its cards again and again, so the old loop is stopped before a
        // new one can join it, and a card caught in mid-swing is set level.
        frame.KillTweens();
        Face.Rotation = 0;
        // The tween runs on frame, where KillTweens finds it, but turns Face. The lean is 2.5 at t
        // = .25, 0 at .5 and -2.5 at .75, and ends level, so the loop has no jump.
        if (isOn)
            frame.TweenProgress(.45f, t => Face.Rotation = 2.5f * MathF.Sin(t * MathF.Tau)).Looped();
    }
}
