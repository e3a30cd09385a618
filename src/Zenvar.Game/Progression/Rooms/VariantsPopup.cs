/*
 * Lets the player try on, buy and choose a look for the current Furniture.instance. OnEnable takes
 * the piece, picks its stored variant and fills the cards, SetupView before UpdateView because the
 * latter only refreshes cards that exist. A click changes variantId, on which Selected, IsOwned
 * and buy all rest. Choosing and dismissing both end in hidePopupClick, which runs the piece's
 * follow-ups.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>The choice of a placed piece's look, tried on in the room itself.</summary>
public sealed class VariantsPopup : Popup
{
    private const float lowestClearFoot = 1500;

    private readonly Row group = Kit.Row();
    private readonly Node tutorialArrows = new Picture("ui/arrow_down", 110) { IgnoreLayout = true, Anchor = Align.Top, Y = -130 };
    private Dialog sheet = null!;
    private Furniture piece = null!;

    public int variantId { get; private set; }

    protected override bool HasShade => false;

    private FurnitureVariant Selected => piece.Layout.variants[variantId];

    private bool IsOwned => Selected.getAvailable(piece.task.id, variantId);

    public void SetupView()
    {
        foreach (var (index, icon) in piece.Layout.variantSprites.Index())
        {
            Tools.getCell(group, index, () => new VariantCard($"Variant{index}", () => variantClick(index), priceButtonClick))
                .Setup(icon, piece.Layout.variantIconsWithMask);
        }

        // Cards stay in the row between showings, so when a piece with 3 looks follows one with 4,
        // the fourth card has to be hidden.
        foreach (var (index, card) in group.Children.Index())
            card.Active = index < piece.Layout.variantSprites.Count;
        tutorialArrows.Active = TutorialController.IsShowing;
    }

    public void UpdateView()
    {
        foreach (var (index, (card, variant)) in group.Children.Cast<VariantCard>().Zip(piece.Layout.variants).Index())
            card.Show(variant, isOwned: variant.getAvailable(piece.task.id, index), isSelected: index == variantId);
    }

    public void variantClick(int index)
    {
        // The look is only tried on here; task.variant keeps the old choice until selectClick.
        variantId = index;
        piece.animVariantClick(index);
        UpdateView();
        AnalyticsController.sendEvent("FurnitureVariantClick", new() { ["VariantId"] = index });
    }

    public void selectClick()
    {
        // An unowned look is bought first. Unlock then calls selectClick again, and with IsOwned
        // now true the choice is stored.
        if (VariantCard.ShowsPrices && !IsOwned)
        {
            buy(select: true);
            return;
        }

        piece.task.variant = variantId;
        AnalyticsController.sendEvent("FurnitureVariantSelect", new() { ["FurnitureId"] = piece.task.id, ["VariantId"] = variantId });
        hidePopupClick();
    }

    public void hidePopupClick()
    {
        Close();
        piece.RunFollowUps();
    }

    public void priceButtonClick() => buy(select: false);

    public void buy(bool select)
    {
        // The price button stays on a selected look that is owned, and a press on it ends here
        // without a charge.
        if (IsOwned)
            return;

        var wallet = Selected.priceType == FurnitureVariant.PriceKind.Gems ? Currency.gems : Currency.coins;
        if (Selected.priceType == FurnitureVariant.PriceKind.Ad)
            AdController.instance.ShowRewarded("furniture_variant", Unlock);
        else if (wallet.SpendOrShop(Selected.price, "FurnitureBuy", Name))
            Unlock();

        void Unlock()
        {
            Selected.setAvailable(piece.task.id, variantId);
            if (select)
                selectClick();
            UpdateView();
        }
    }

    protected override Node Build()
    {
        var choose = Kit.IconButton("Ok", "ui/check", selectClick, Tone.Green, 140);
        sheet = Kit.Dialog("#variants_title", hidePopupClick, [Kit.Row(group, choose), tutorialArrows], width: 1020, Tone.Wood);
        return new Group("Content", sheet) { BlocksInput = true };
    }

    protected override void OnEnable()
    {
        if (Furniture.instance is not { } current)
        {
            After(Wait.NextFrame, Close);
            return;
        }

        piece = current;
        piece.updateView();
        // A piece standing low, say with its foot at 1600, would be covered by a sheet at the
        // bottom, so the sheet goes to the top.
        var coversPiece = piece.Y > lowestClearFoot;
        sheet.At(coversPiece ? Align.Top : Align.Bottom, 0, coversPiece ? 420 : -10);
        // The piece needs at least one variant: with none the upper bound would be -1, and
        // Math.Clamp throws when that is below the lower one.
        variantId = Math.Clamp(piece.task.variant, 0, piece.Layout.variants.Count - 1);
        SetupView();
        UpdateView();
        RoomUI.instance.ShowBottomControls(false);
    }

    protected override void OnDisable()
    {
        Furniture.instance?.updateView();
        RoomUI.instance.ShowBottomControls(true);
    }
}
