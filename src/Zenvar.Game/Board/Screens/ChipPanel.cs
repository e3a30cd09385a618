/*
 * Fills the panel for the selected chip. Show asks ChipOffers once and hands the same answer to
 * the texts, the buttons, the layout and the ad report, so that they agree. It redraws everything
 * on each call, and the only part that goes on changing afterwards is the refill countdown, a
 * routine that the next Show stops.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>Says what the selected chip is, beside the <see cref="ChipButtons"/> that act on it.</summary>
public sealed class ChipPanel : Box
{
    private const float buttonsWidth = 250;

    private readonly Label itemTitleText = Kit.Heading("", 38).LeftAligned().Sized(0, 48).Named("Title");
    private readonly Label itemDescText = Kit.Body("", 28).LeftAligned().Flexible().Named("Description");
    private readonly Label itemDescTextRefillTime = Kit.Heading("", 28).LeftAligned().Sized(0, 36).Named("Refill");
    private readonly Label levelText = Kit.Caption("", 22);
    private readonly VeterancyBadge veterancyContainer = new();
    private readonly UnitStats unitPanel = new();
    private readonly SkillsLine skillsContainer = new();
    private readonly ChipButtons buttons = new();
    private readonly Node infoButton = Kit.IconButton("Info", "ui/info", () => Chip.Instance?.showInfoClick(), size: 76);
    private readonly Row levelPlate;
    private readonly Row levelLine;
    private readonly Column texts;
    /// <summary>
    /// The last chip whose ad offer was reported, not simply the last one selected: chips without
    /// an ad offer leave it as it is.
    /// </summary>
    private Chip? _lastSelectedChip;

    public ChipPanel() : base(Theme.Paper with { Radius = 40, Outline = 7, Lip = 10 })
    {
        (Size, BlocksInput) = (new(732, 272), true);
        levelPlate = new Row(levelText) { Padding = new(18, 0), Size = new(0, 42) };
        levelLine = new Row(levelPlate, new FractionIcon { GivesWay = itemDescText }, veterancyContainer)
        {
            Spacing = 10, Justify = 0, Stretch = Axes.X, Size = new(0, 44),
        };
        texts = new Column(itemTitleText, levelLine, itemDescText, itemDescTextRefillTime, unitPanel) { Spacing = 2, Stretch = Axes.Both };
        itemTitleText.Margin = new(30, 0, 0, 0);
        Children =
        [
            texts, buttons.At(Align.Right, -18, 2), infoButton.At(Align.TopLeft, -12, -8), skillsContainer.At(Align.Top, -70, -54),
        ];
    }

    public void Show(Chip? chip, bool offersUndo)
    {
        // Ends the countdown of the chip shown before, which would otherwise go on writing its
        // time into the shared refill label.
        StopRoutines();
        var offers = ChipOffers.For(chip);
        infoButton.Active = chip is not null;
        // While a sale can be undone, the texts speak of the undo instead of the chip, though the
        // buttons still receive the chip.
        Describe(offersUndo ? null : chip, offers, offersUndo);
        buttons.Show(chip, offers, offersUndo);
        // The right margin keeps the texts clear of the buttons: 250 + 16 = 266 when there is
        // something to press, and 40 when there is not.
        texts.Margin = new(40, 16, offers == ChipOffer.None && !offersUndo ? 40 : buttonsWidth + 16, 26);

        // A unit in a bubble shows neither stats nor skills, as null makes both parts hide
        // themselves.
        var unitChip = chip is { item.unit: not null, IsBubble: false } ? chip : null;
        unitPanel.Show(unitChip);
        skillsContainer.Show(unitChip);
        ReportAdOffer(chip, offers);

        // Hidden first, so a chip that is no source doesn't keep the last one's refill line.
        itemDescTextRefillTime.Active = false;
        if (chip is { item.isSource: true })
            StartRoutine(RefillTimer(chip));
        FractionIcon.updateView();
    }

    /// <summary>
    /// An item's own description wins, with XX replaced by its count. Without one, the text names
    /// what merging produces, or says that the level is the highest when there is no next item.
    /// </summary>
    private static string DescriptionOf(Item item) =>
        !string.IsNullOrEmpty(item.desc) ? L.s(item.desc).Replace("XX", NumberText.Format(item.count))
        : item.next is { } next ? L.s("#info_panel_merge_to_produce", L.s(next.title))
        : L.s("#info_panel_maximum_level");

    private static Tone ToneOf(ItemRarity rarity) => rarity switch
    {
        ItemRarity.COMMON => Tone.Green,
        ItemRarity.RARE => Tone.Blue,
        ItemRarity.EPIC => Tone.Violet,
        _ => Tone.Wood,
    };

    private void Describe(Chip? chip, ChipOffer offers, bool offersUndo)
    {
        itemTitleText.Active = levelLine.Active = chip is not null;
        (itemDescText.FontSize, itemDescText.TextAlign) = chip is null ? (34, Align.Center) : (28, Align.Left);
        // The level and rarity need not be cleared here, since their line was hidden above.
        if (chip is null)
        {
            itemDescText.Text = L.s(offersUndo ? "#info_panel_cancel_sale" : "#info_panel_tap_an_item");
            return;
        }

        var item = chip.item;
        itemTitleText.Text = offers.HasFlag(ChipOffer.Heal)
            ? L.s("#item_title_wounded", L.s(item.title), L.s("#status_wounded"))
            : L.s(item.title);
        itemDescText.Text = chip.IsBubble ? L.s(chip.isBubbleAd ? "#info_panel_bubble" : "#info_panel_bubble_gems") : DescriptionOf(item);
        // The key is built from the rarity's name and put in lower case, so EPIC gives
        // #rarity_epic_level. A new rarity therefore needs a text under such a key.
        levelText.Text = L.s(
            item.rarity == ItemRarity.None ? "#item_level_number" : $"#rarity_{item.rarity}_level".ToLowerInvariant(), item.level,
            LocalizationManager.Instance.GenderOf(item.title));
        levelPlate.Background = Theme.Plate(ToneOf(item.rarity)) with { Outline = 4 };
        veterancyContainer.Level = item.veterancyLevel;
    }

    private void ReportAdOffer(Chip? chip, ChipOffer offers)
    {
        // Show runs on every redraw, so the same chip is reported once until another chip's ad
        // offer has been reported.
        if (chip == _lastSelectedChip || ChipAdActions.PlacementOf(offers) is not { } placement)
            return;

        _lastSelectedChip = chip;
        Report.RewardedOffer("ad_rewarded_" + placement);
    }

    private IEnumerable<Wait> RefillTimer(Chip source)
    {
        // The assignment is also the loop's condition: the label shows while time is left, and the
        // same false that ends the loop hides it.
        while (itemDescTextRefillTime.Active = TryUpdateTime(source))
            yield return Wait.Seconds(1);
    }

    private bool TryUpdateTime(Chip source)
    {
        // Time until the source is full, not until its next drop. With 60 seconds a drop, 5
        // iterations, 2 drops left and 20 seconds since the last drop, it is 60 * 3 - 20 = 160
        // seconds.
        var left = (double)source.item.rechargeDuration * (source.item.iterations - source.DropsLeft)
            - (Clock.UtcNow - source.LastDropTime).TotalSeconds;
        if (left > 0)
            itemDescTextRefillTime.Text = L.s("#refills_in", Tools.getTimeStrHMS(TimeSpan.FromSeconds(left)));
        return left > 0;
    }
}
