/*
 * Photographs the merge board in two separate games. The first, at level 3, shows the opening
 * board, a pair of drags and the board scrolled away. The second starts from a drawn board of nine
 * rows of seven, and is pictured with a cell selected and then with a chip held in mid-drag.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class BoardTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(3));
        game.OpenBoard();
        album.Snap("board_start", after: 1.5f);
        game.DragCell(30, 32);
        // Starts from cell 32, where the drag before it ended, so the two must keep their order.
        game.DragCell(32, 26);
        album.Snap("board_merge", after: .12f);
        game.Scroll("BoardScroll", 800);
        album.Snap("board_clouds");

        var now = StoredDate.Format(DriverOptions.DefaultNow.UtcDateTime);
        // Cells count from 0 along the rows, gaps included, and CHIP_n is the chip on cell n: 18
        // is two rows of seven plus 4, so Mage_4 gets the bubble.
        game = album.Start(Saves.AtLevel(30).WithBoard("""
            Infantry_11 King_6    Golem_5     Cavalry_7 Undead_4      Demon_6   Infantry_7
            Archer_8    Elf_5     Mage_7      Bee_4     Ballista_6    Dragon_7  Archer_4
            .           Archer_4  .           .         Mage_4        .         .
            .           .         Coin_4      .         .             Energy_3  .
            DamageUp_2  Skill1_3  .           Gem_2     .             .         Egg_3
            BoosterAccelerator_2 . .          .         BrownChest_1  FancyChest_1 Piggy_2
            Toolbox_6   ArcherTower_5 MagicSource_4 FarmHouse_4 TownHall_3 DragonRock_4 ElfHouse_2
            ~Mage_5     ~FlowerPot_1 #Coin_3  .         .             #Exp_2    ~Cavalry_4
            #Mage_3     #Mage_1   #Coin_1     ~Archer_6 #Gem_1        #Exp_1    #Coin_2
            """)
            .With("CHIP_0_ADDITIONALDAMAGE_MP", .15f).With("CHIP_0_SKILLS_", """{"1":2,"2":1}""").With("CHIP_7_SKILLS_", """{"1":4}""")
            .With("CHIP_3_IS_WOUNDED", 1).With("CHIP_3_DEFEATED_TIME", now)
            .With("CHIP_18_IS_BUBBLE", 1).With("CHIP_18_IS_BUBBLE_AD", 1).With("CHIP_18_BUBBLE_CREATED_TIME", now)
            .With("CHIP_40_LAST_DROP_TIME", now).With("CHIP_43_LAST_DROP_TIME", now));
        game.OpenBoard();
        game.Wait(20);
        game.TapCell(42);
        album.Snap("board_army");
        // The pointer is never released, so the picture catches Archer_4 from cell 15 beside its
        // equal on cell 13.
        game.Stage.Input.PressPointer(game.ChipAt(15)!.WorldCenter);
        game.Stage.Input.MovePointer(game.ChipAt(13)!.WorldCenter - new Vector2(55, -50));
        album.Snap("board_drag");
    }
}
