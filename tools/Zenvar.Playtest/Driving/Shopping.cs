namespace Zenvar.Playtest.Driving;

/// <summary>Getting about in the shop's long list, through real input.</summary>
public static class Shopping
{
    extension(Driver game)
    {
        public void OpenShop()
        {
            game.Tap("ShopTab");
            game.WaitUntil(() => game.Screen == nameof(ShopPopup));
        }

        /// <summary>Scrolls to the named part of the shop, and hands the name back for the tap that follows.</summary>
        public string Browse(string name)
        {
            game.ScrollTo(MainScene.Get<ShopPopup>().FindActive(name).FirstOrDefault()
                ?? throw new PlaytestException($"The shop has no {name}."));
            return name;
        }
    }
}
