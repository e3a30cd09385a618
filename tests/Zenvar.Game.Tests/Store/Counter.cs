namespace Zenvar.Game.Tests.Store;

/// <summary>Puts a button above the interface, so that it can be tested apart from any screen.</summary>
internal static class Counter
{
    public static T Place<T>(this Driver game, T button) where T : Node
    {
        button.SortingOrder = Layers.Hud + 1;
        game.Stage.Root.Add(button);
        game.WaitForStore();
        game.Frames();
        return button;
    }

    public static InAppButton Sell(this Driver game, string productId) => game.Place(InAppButton.ForShop("Pay", productId));

    public static List<TrackedEvent> Record(this Driver game)
    {
        var events = new List<TrackedEvent>();
        OmbrelSdk.Instance.Events.Tracked += events.Add;
        return events;
    }
}
