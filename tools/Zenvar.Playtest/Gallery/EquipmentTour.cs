namespace Zenvar.Playtest.Gallery;

internal sealed class EquipmentTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(20).WithBoard("Infantry_4 Archer_3")
            .With("FRACTION_1_TASK_NUMBER", 12).With("FRACTION_1_EQ_BONUS", 19)
            .With("FRACTION_2_TASK_NUMBER", 100).With("FRACTION_2_EQ_BONUS", 279)
            .With("FRACTION_3_TASK_NUMBER", 15).With("FRACTION_3_EQ_BONUS", 25));
        game.OpenBoard();
        game.TapCell(0);
        game.Tap("Faction");
        album.Snap("equipment_entrance");
        game.OpenForge();
        game.FillTask(Fraction.All[0]);
        game.TapCell(23);
        album.Snap("equipment_board");
        game.Tap("Order1/Complete");
        album.Snap("equipment_bonus", after: 1.1f);
        game.Tap("EQ_Energy");
        album.Snap("equipment_energy");
    }
}
