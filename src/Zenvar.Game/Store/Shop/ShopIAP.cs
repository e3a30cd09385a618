namespace Zenvar.Game.Store.Shop;

/// <summary>One pack of gems in the shop.</summary>
public sealed class ShopIAP : Node
{
    public int firstBonus { get; set; }

    public Label titleText { get; } = Kit.Caption();
}
