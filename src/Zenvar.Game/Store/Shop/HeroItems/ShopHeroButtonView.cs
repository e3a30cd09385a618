namespace Zenvar.Game.Store.Shop.HeroItems;

/// <summary>
/// One way to pay for chests: a button with the number of chests beside it. A former price stands on a line of its own above the
/// button, so that it never touches the button's edge.
/// </summary>
public sealed class ShopHeroButtonView : Node
{
    private const float width = 340, buttonWidth = 250, buttonHeight = 100, oldAmountHeight = 46;

    private readonly LocalizationText _buyCountText = Kit.Caption("", 38).Sized(84, 60);
    private readonly OldAmount _oldAmountText = new();

    public ShopHeroButtonView(KitButton button)
    {
        (Button, Size) = (button, new(width, buttonHeight));
        Add(_buyCountText.At(Align.BottomLeft, 0, -(buttonHeight - 60) / 2 - 4));
        Add(button.Sized(buttonWidth, buttonHeight).At(Align.BottomRight));
        Add(_oldAmountText.At(Align.TopRight, -(buttonWidth - _oldAmountText.Size.X) / 2, 0));
    }

    public KitButton Button { get; }

    /// <summary>An amount of 0 leaves the button's caption as it is.</summary>
    public void SetViewValues(ShopHeroButtonData data)
    {
        Active = data.IsShow;
        if (data.Amount > 0)
            Button.ShowNumber(data.Amount);
        _buyCountText.Active = data.BuyCount > 0;
        _buyCountText.ShowNumber(data.BuyCount, "x");
        _oldAmountText.Show(data.OldAmount);
        Size = new(width, buttonHeight + (_oldAmountText.Active ? oldAmountHeight : 0));
        SetActivityState(true);
    }

    public void SetActivityState(bool isActive) => Button.Interactable = isActive;
}
