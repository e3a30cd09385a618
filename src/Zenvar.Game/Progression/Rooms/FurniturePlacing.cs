/*
 * Places a piece after a timed wait and then refreshes the room around it. Both routines end in
 * Place, which makes the piece the current Furniture.instance. After that, furnitureUpdateView may
 * open the variants popup, which runs the piece's follow-ups when it is dismissed; without that
 * popup they run at once.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>The routines that put a piece in its room after a completion. They run on the interface, which outlives the popups.</summary>
public static class FurniturePlacing
{
    extension(UIController ui)
    {
        public IEnumerable<Wait> furnitureUpdateView(bool withVariants)
        {
            var piece = Furniture.instance;
            yield return Wait.RealSeconds(UIController.FurnitureUpdateDelay);

            ui.ClosePopup(MainScene.Get<TaskPopup>());
            if (Place(piece) && withVariants && RoomUI.instance.Active)
                ui.ShowPopup<VariantsPopup>();
            else
                piece?.RunFollowUps();
        }

        public IEnumerable<Wait> taskTest(Task t)
        {
            yield return Wait.RealSeconds(1);

            ui.ClosePopup(MainScene.Get<TasksPopup>());
            if (t.room is { } room && room != Room.currentOpenedRoom)
                RoomController.instance.Visit(room);
            // Visit swaps the scene .2 seconds into its fade, so t.furniture is read only once the
            // new room is in place.
            yield return Wait.RealSeconds(.5f);

            Place(t.furniture);
        }
    }

    private static bool Place(Furniture? piece)
    {
        if (piece is not { IsDestroyed: false })
            return false;

        Furniture.instance = piece;
        piece.animVariantAppear(0);
        piece.updateView();
        RoomUI.instance.UpdateView();
        return true;
    }
}
