namespace Zenvar.Game.Store.Shop.HeroItems;

/// <summary>One way to pay for chests: a button with the number of chests beside it, and a former price over its corner.</summary>
public sealed class ShopHeroButtonView : Node
{
    private readonly Label _buyCountText = Kit.Caption("", 38).Sized(84, 60);
    private readonly OldAmount _oldAmountText = new();

    public ShopHeroButtonView(KitButton button)
    {
        (Button, Size) = (button, new(340, 100));
        Add(_buyCountText.At(Align.Left, 0, -4));
        Add(button.Sized(250, 100).At(Align.Right));
        Add(_oldAmountText.At(Align.TopRight, 10, -24));
    }

    public KitButton Button { get; }

    /// <summary>An amount of 0 leaves the button's caption as it is.</summary>
    public void SetViewValues(ShopHeroButtonData data)
    {
        Active = data.IsShow;
        if (data.Amount > 0)
            Button.Text = NumberText.Format(data.Amount);
        (_buyCountText.Active, _buyCountText.Text) = (data.BuyCount > 0, "x" + NumberText.Format(data.BuyCount));
        _oldAmountText.Show(data.OldAmount);
        SetActivityState(true);
    }

    public void SetActivityState(bool isActive) => Button.Interactable = isActive;
}
