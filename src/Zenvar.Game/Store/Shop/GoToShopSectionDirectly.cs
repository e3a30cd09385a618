namespace Zenvar.Game.Store.Shop;

/// <summary>A button that opens the shop at a section without asking.</summary>
public sealed class GoToShopSectionDirectly : KitButton
{
    private readonly GoToShopSection section;

    public GoToShopSectionDirectly(GoToShopSection section, string icon) : base($"To{section}", null, icon, onClick: null, Tone.Blue)
    {
        (this.section, Size) = (section, new(130, 108));
        Clicked += OnClick;
    }

    public void OnClick() => ShopController.Instance.showShop(section, from: "", forced: false);
}
