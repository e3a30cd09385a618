namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Follows the forge from its entrance on a unit's panel to its own board, where an order is filled
/// and completed, and ends on the energy popup. The save sets task numbers and bonuses for three
/// fractions, so the forge opens with progress already made.
/// </summary>
internal sealed class EquipmentTour : ITour
{
    public void Walk(Album album)
    {
        // The board as a player meets the forge: an army up top, the sources and their spoils, crates and webs lower down.
        var game = album.Start(Saves.AtLevel(20).WithBoard("""
            Infantry_4  Archer_3      Infantry_3 Mage_3     Archer_2  Infantry_2    Mage_2
            .           .             Coin_3     .          Energy_2  .             Gem_1
            Toolbox_5   ArcherTower_3 .          TownHall_2 .         MagicSource_3 FarmHouse_3
            .           Exp_1         .          .          Coin_2    .             .
            ~Archer_3   #Coin_2       .          #Gem_1     .         ~Infantry_3   #Exp_1
            #Mage_2     #Coin_1       #Exp_1     ~Mage_2    #Gem_1    #Coin_1       #Coin_2
            """)
            .With("FRACTION_1_TASK_NUMBER", 12).With("FRACTION_1_EQ_BONUS", 19)
            .With("FRACTION_2_TASK_NUMBER", 100).With("FRACTION_2_EQ_BONUS", 279)
            .With("FRACTION_3_TASK_NUMBER", 15).With("FRACTION_3_EQ_BONUS", 25));
        game.OpenBoard();
        // Selects Infantry_4, the first chip of the drawing, whose panel holds the Faction button
        // tapped next.
        game.TapCell(0);
        game.Tap("Faction");
        album.Snap("equipment_entrance");
        game.OpenForge();
        // The order has to be filled before Order1/Complete is tapped below.
        game.FillTask(Fraction.All[0]);
        game.TapCell(23);
        album.Snap("equipment_board");
        game.Tap("Order1/Complete");
        album.Snap("equipment_bonus", after: 1.1f);
        game.Tap("EQ_Energy");
        album.Snap("equipment_energy");
    }
}
