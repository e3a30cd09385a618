/*
 * Adds a button whose click activates a popup of items, which is added inactive beside it.
 */
namespace Zenvar.Game.DevTools.Cheats;

public sealed class SpawnUnitsCheatButton : BaseCheatPanel
{
    public override void Setup()
    {
        var cheatsAllItemsPopup = new CheatsAllItemsPopup().Inactive();
        Add(CheatButton("Spawn", () => cheatsAllItemsPopup.Active = true).At(Align.Right));
        Add(cheatsAllItemsPopup);
    }
}
