namespace Zenvar.Game.Store.Ads;

public sealed class OmbrelPromoWrapper
{
    public static OmbrelPromoWrapper Instance { get; } = new();

    public void HideOmbrelPromo() { }
}
