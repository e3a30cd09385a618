namespace Zenvar.Game.Store.Offers;

public sealed class OffersController
{
    public static OffersController instance { get; } = new();

    public void afterLevel() { }

    public static bool offerOnCell(int cellId) => false;

    public void afterTask(Task task) { }
}
