/*
 * Builds the selected chip's action buttons once and then only shows, hides and relabels them. The
 * constructor registers each button with its offer through Priced or ForAd; Show switches them by
 * the offers passed in and fills in the price and time. A click acts on the chip selected at that
 * moment, not on the one last shown. The undo button and the note about another chest are outside
 * that list and are switched separately.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>The panel's buttons: one for each <see cref="ChipOffer"/>, of which a chip has two at most, and the undo of a sale.</summary>
public sealed class ChipButtons : Column
{
    private const string speedUpLessonKey = "TUTORIAL_SPEEDUP";
    private const int speedUpLessonLevel = 9;

    private static readonly Vector2 buttonSize = new(240, 90);

    /// <summary>
    /// An offer may have several buttons: Heal has one for coins and one for an ad, and both appear
    /// together.
    /// </summary>
    private readonly List<(ChipOffer Offer, Node Button)> buttons = [];
    private readonly ActionButton costButton, speedUpButton, bubbleButton, openChestButton, SpeedUpChestButton, webUnlockButton,
        healCoinsButton;
    private readonly Node undoButton = Kit.Button("Undo", "#info_panel_undo", ChipActions.undoClick, Tone.Blue, "ui/undo");
    private readonly Node anotherChestText = Kit.Heading("#info_panel_another_chest", 24).Sized(buttonSize.X, 84).Named("AnotherChestText");
    /// <summary>
    /// Set by each Show and read again at the click, so the price on the button and the charge
    /// agree.
    /// </summary>
    private bool isSpeedUpFree;

    public ChipButtons()
    {
        Spacing = 4;
        costButton = Priced(ChipOffer.Sell, "Sell", "ui/coin", Tone.Red, ChipActions.sellChipClick);
        // The lambda reads the field when clicked; passing its value here would fix it at false.
        speedUpButton = Priced(
            ChipOffer.SpeedUp, "SpeedUp", "ui/gem", Tone.Green, chip => ChipActions.speedUpChipClick(chip, isSpeedUpFree));
        bubbleButton = Priced(ChipOffer.BreakBubble, "BreakBubble", "ui/gem", Tone.Green, ChipActions.bubbleBreakChipClick);
        openChestButton = Priced(ChipOffer.OpenChest, "OpenChest", "ui/clock", Tone.Green, ChipActions.openChestClick);
        SpeedUpChestButton = Priced(ChipOffer.SpeedUpChest, "SpeedUpChest", "ui/gem", Tone.Green, ChipActions.speedUpChestClick);
        webUnlockButton = Priced(ChipOffer.UnlockWeb, "UnlockWeb", "ui/gem", Tone.Green, ChipActions.webUnlockClick);
        healCoinsButton = Priced(ChipOffer.Heal, "HealCoins", "ui/coin", Tone.Green, ChipActions.healCoinsClick);
        ForAd(ChipOffer.SpeedUpAd, "SpeedUpAd", "#info_panel_speed_up", ChipAdActions.speedUpAdClick);
        ForAd(ChipOffer.LevelUpAd, "LevelUpAd", "#info_panel_level_up", ChipAdActions.levelUpAdClick);
        ForAd(ChipOffer.SplitAd, "SplitAd", "#info_panel_split", ChipAdActions.splitAdClick);
        ForAd(ChipOffer.BreakBubbleAd, "BreakBubbleAd", "#info_panel_break", ChipAdActions.bubbleBreakAdClick);
        ForAd(ChipOffer.Heal, "HealAd", "#info_panel_heal", ChipAdActions.healAdClick);
        Children = [anotherChestText.Inactive(), undoButton.Sized(buttonSize.X, buttonSize.Y).Inactive()];
    }

    /// <summary>
    /// Call this again whenever the chip or its offers change, since nothing here watches them. The
    /// chip may be null, for instance when only the undo is offered.
    /// </summary>
    public void Show(Chip? chip, ChipOffer offers, bool offersUndo)
    {
        foreach (var (offer, button) in buttons)
            button.Active = offers.HasFlag(offer);
        undoButton.Active = offersUndo;
        // While another chest is opening, the open button stays visible but cannot be pressed, and
        // the note explains why.
        anotherChestText.Active = openChestButton.Active && ChipOffers.IsAnyChestOpening;
        openChestButton.Interactable = !anotherChestText.Active;
        // The lesson is tried only while its button is visible, so it is not used up unseen. A
        // null chip fails the lesson's first test and gives false.
        isSpeedUpFree = speedUpButton.Active && TryStartSpeedUpLesson(chip!);
        if (chip is not null)
            ShowPrices(chip);
        // The healing lesson's step is completed once healing is no longer offered.
        if (!offers.HasFlag(ChipOffer.Heal) && ChipActions.IsHealLesson)
            TutorialController.Instance.CompleteStep(TutorialStepType.Click);
    }

    private static string Minutes(int minutes) => Tools.WithUnit(minutes, TimeElement.Minute);

    private static string Seconds(double seconds) => Tools.WithUnit((int)seconds, TimeElement.Second);

    /// <summary>
    /// Labels only the first active priced button, so two priced offers at once would leave the
    /// second with its old text. Ad buttons keep their fixed captions. Whole minutes are rounded
    /// down, so 90 seconds show as 1; an opening chest shows at least 1, even with 45 seconds left.
    /// </summary>
    private void ShowPrices(Chip chip)
    {
        if (costButton.Active)
            costButton.Show("#info_panel_sell", NumberText.Format(chip.item.cost));
        else if (speedUpButton.Active)
            speedUpButton.Show("#info_panel_speed_up", isSpeedUpFree ? L.s("#free_lower") : NumberText.Format(chip.speedUpPrice));
        else if (bubbleButton.Active)
            bubbleButton.Show("#info_panel_break", NumberText.Format(chip.bubblePrice), Seconds(Math.Max(0, chip.bubbleSecondsLeft)));
        else if (openChestButton.Active)
            openChestButton.Show("#info_panel_open", Minutes(chip.item.rechargeDuration / 60));
        else if (SpeedUpChestButton.Active)
            SpeedUpChestButton.Show(
                "#info_panel_open",
                NumberText.Format(ChipOffers.ChestSpeedUpPrice(chip)),
                Minutes(Math.Max(1, ChipOffers.ChestSecondsLeft(chip) / 60)));
        else if (webUnlockButton.Active)
            webUnlockButton.Show("#info_panel_unlock", NumberText.Format(ChipOffers.WebPrice(chip.item)));
        else if (healCoinsButton.Active)
            ShowHealPrice(chip);
    }

    /// <summary>
    /// From 60 seconds up the time is shown in whole minutes, below that in seconds: 150 gives 2
    /// minutes, 59 gives 59 seconds.
    /// </summary>
    private void ShowHealPrice(Chip unit) => healCoinsButton.Show(
        "#info_panel_heal",
        ChipActions.IsHealLesson ? L.s("#free_lower") : NumberText.Format(ChipOffers.HealPrice(unit)),
        unit.defeatedSecondsLeft >= 60 ? Minutes((int)unit.defeatedSecondsLeft / 60) : Seconds(unit.defeatedSecondsLeft));

    /// <summary>
    /// Starts the lesson once, for three particular toolboxes at level 9, and returns true only on
    /// the call that starts it. A chip being dragged does not use it up.
    /// </summary>
    private bool TryStartSpeedUpLesson(Chip source)
    {
        if (source is not { isDragging: false, item.id: "Toolbox_5" or "Toolbox_6" or "Toolbox_7" }
            || TasksController.currentLevel != speedUpLessonLevel
            || Prefs.GetInt(speedUpLessonKey) != 0)
            return false;

        // Saved as the hand appears, not after the click, so the next Show finds the lesson done.
        SaveController.save(speedUpLessonKey, 1);
        TutorialHand.InstantiateHandSeparately(speedUpButton, speedUpButton);
        return true;
    }

    /// <summary>
    /// The action gets the chip selected at the click, and with none selected the click does
    /// nothing.
    /// </summary>
    private ActionButton Priced(ChipOffer offer, string name, string icon, Tone tone, Action<Chip> action) =>
        Offering(offer, new ActionButton(name, icon, tone, () =>
        {
            if (Chip.Instance is { } chip)
                action(chip);
        }));

    /// <summary>
    /// Takes no chip, because ChipAdActions looks it up after the ad.
    /// </summary>
    private void ForAd(ChipOffer offer, string name, string caption, Action onClick) =>
        Offering(offer, Kit.AdButton(name, caption, onClick));

    /// <summary>
    /// Adds the button to the column and to the list that Show goes through; one missing from the
    /// list would stay hidden. It returns the button's own type so that the caller can keep it for
    /// relabelling.
    /// </summary>
    private T Offering<T>(ChipOffer offer, T button) where T : Node
    {
        buttons.Add((offer, Add(button.Sized(buttonSize.X, buttonSize.Y).Inactive())));
        return button;
    }

    /// <summary>A price on a button, under a line that says what it buys.</summary>
    private sealed class ActionButton : KitButton
    {
        private readonly Label purpose;

        public ActionButton(string name, string icon, Tone tone, Action onClick) : base(name, "", icon, onClick, tone)
        {
            // What the button does stands above it, clear of its outline.
            Margin = new(0, 28, 0, 0);
            purpose = Face.Add(Kit.Caption("", 28).Sized(buttonSize.X, 36).At(Align.Top, 0, -35));
        }

        /// <summary>
        /// Without a time the upper line is the purpose alone; with one, both are put into the
        /// "#action_time" text. The price is the button's own text.
        /// </summary>
        public void Show(string purposeKey, string price, string? timeLeft = null) =>
            (purpose.Text, Text) = (timeLeft is null ? L.s(purposeKey) : L.s("#action_time", L.s(purposeKey), timeLeft), price);
    }
}
