/*
 * Shows a column of buttons beside the tapped card and passes the choice on to the collection or
 * the hero window. ShowFor picks the card, the buttons and the side, and the column then follows
 * the card every frame. Between OnEnable and OnDisable it listens for presses: a press sets a
 * flag, and the release after it closes the column.
 */
namespace Zenvar.Game.Heroes.Screens;

/// <summary>The buttons that a tapped card unfolds. They go when the pointer is next released.</summary>
public sealed class HeroCardActions : Column
{
    // The release that opens them must not also close them.
    private const float freezeSeconds = .1f;
    /// <summary>
    /// The column opens below the card only if its lower edge stays above this line; otherwise it
    /// opens above the card.
    /// </summary>
    private const float lowestEdge = Stage.Height - TabBar.HiddenY;

    private readonly HeroCollection collection;
    private readonly Button removeButton;
    private HeroCard card = null!;
    private bool wasPressed, isBelow;

    public HeroCardActions(HeroCollection collection)
    {
        this.collection = collection;
        (Name, Background, Padding, Spacing) = ("Actions", Theme.Card, new(14, 14, 14, 20), 8);
        (SortingOrder, BlocksInput, Anchor, Active) = (Layers.Hud - 1, true, Align.TopLeft, false);
        // Add and remove share one handler, because the collection's MoveHeroClick decides from
        // its own lists which of the two is meant.
        AddButton = Action("Add", "#hero_add", Tone.Green, MoveHeroClick);
        removeButton = Action("Remove", "#hero_remove", Tone.Red, MoveHeroClick);
        UpgradeButton = Action("Upgrade", "#hero_upgrade", Tone.Gold, ShowHeroClick);
        Action("Info", "#hero_info", Tone.Blue, ShowHeroClick);
    }

    public Button AddButton { get; }

    public Button UpgradeButton { get; }

    public float FreezeCardButtonTimer { get; private set; }

    public void ShowFor(HeroCard tapped)
    {
        var isSlotted = collection.SelectedCardsList.Contains(tapped);
        (card, FreezeCardButtonTimer, wasPressed) = (tapped, freezeSeconds, false);
        (AddButton.Active, removeButton.Active, UpgradeButton.Active, Active) = (!isSlotted, isSlotted, card.IsReadyForUpgrade, true);

        // The side is chosen once: the tapped card is still springing back, and buttons that jumped across it would miss the next tap.
        isBelow = card.WorldBounds.Bottom + Height < lowestEdge;
        // The pivot is the edge that meets the card, so FollowCard can place the column by a
        // single point on either side.
        Pivot = isBelow ? Align.Top : Align.Bottom;
        FollowCard();
        this.Punch(.06f, .15f);
    }

    public void HideButtons() => Active = false;

    protected override void OnEnable() => Stage.Current.Input.Pressed += NotePress;

    protected override void OnDisable()
    {
        Stage.Current.Input.Pressed -= NotePress;
        // Clears the column's own Active too, so that it stays closed if it was a parent that went
        // away and came back.
        HideButtons();
    }

    protected override void OnUpdate()
    {
        FreezeCardButtonTimer -= Time.Delta;
        if (!wasPressed || Stage.Current.Input.IsPointerDown)
            return;
        wasPressed = false;
        // A release within the first .1 seconds, or during a lesson, uses up the press without
        // closing anything; it then takes another press and release.
        if (FreezeCardButtonTimer <= 0 && !TutorialController.IsShowing)
            HideButtons();
    }

    protected override void OnLateUpdate() => FollowCard();

    private Button Action(string name, string caption, Tone tone, Action onClick) =>
        Add(Kit.Button(name, caption, onClick, tone).Sized(236, 96));

    private void NotePress() => wasPressed = true;

    private void FollowCard()
    {
        var bounds = card.WorldBounds;
        // The column overlaps the card's edge by 6 on the chosen side.
        WorldPosition = new(bounds.MidX, isBelow ? bounds.Bottom - 6 : bounds.Top + 6);
    }

    private void MoveHeroClick()
    {
        HideButtons();
        collection.MoveHeroClick(card);
    }

    private void ShowHeroClick()
    {
        HideButtons();
        HeroController.Instance.HeroWindow.ShowHero(card.HeroData);
    }
}
