namespace Zenvar.Game.Store.Offers;

public sealed class OffersController
{
    public static OffersController instance { get; } = new();

    public void afterLevel() { }
}
