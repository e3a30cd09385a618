namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Shows the board's selection panel for each kind of chip, then the popups around the economy:
/// item info, inventory, energy and levels. All of it runs in one game whose save is prepared for
/// these states, so each step builds on the selection and popups that the last one left.
/// </summary>
internal sealed class EconomyTour : ITour
{
    /// <summary>
    /// Cells count from 0 along rows of seven, which ties the CHIP_n keys and the taps below to
    /// this drawing: King_7 is 1, the webbed ~Archer_2 is 5 and Archer_3 is 7.
    /// </summary>
    private const string board = """
        Infantry_4 King_7   Toolbox_5  BrownChest_1 BrownChest_1 ~Archer_2 Mage_3
        Archer_3   Elf_5    Coin_3     Barrack_4    DamageUp_2   Skill1_2  Cavalry_6
        Bee_4      Dragon_3 Archer_5   .            .            .         .
        """;

    public void Walk(Album album)
    {
        var now = StoredDate.Format(DriverOptions.DefaultNow.UtcDateTime);
        // The third row is drawn only to create chips 14 to 16, whose cell is then overwritten
        // with -1, which is no cell of the board.
        var game = album.Start(Saves.AtLevel(20).WithBoard(board)
            .With("PLAYER_LEVEL", 4).With("CURRENCY_Exp", 90).With("CURRENCY_Coin", 12480)
            .With("CURRENCY_Energy", 37).With("ENERGY_TIMER", now)
            .With("STORAGE_ITEMS", "FancyChest_1,Archer_4,Piggy_1")
            .With("CHIP_Infantry_MAX_LEVEL", 7).With("CHIP_Barrack_MAX_LEVEL", 5)
            .With("CHIP_1_SKILLS_", """{"1":3,"2":1}""").With("CHIP_1_ADDITIONALDAMAGE_MP", .2f).With("CHIP_1_ADDITIONALHEALTH_MP", .1f)
            .With("CHIP_2_LAST_DROP_TIME", now).With("CHIP_3_LAST_DROP_TIME", now)
            .With("CHIP_6_IS_BUBBLE", 1).With("CHIP_6_IS_BUBBLE_AD", 1).With("CHIP_6_BUBBLE_CREATED_TIME", now)
            .With("CHIP_7_IS_WOUNDED", 1).With("CHIP_7_DEFEATED_TIME", now)
            .With("CHIP_14_CELL_ID", -1).With("CHIP_15_CELL_ID", -1).With("CHIP_16_CELL_ID", -1));
        game.OpenBoard();
        // The unit on cell 1 comes last because the Skills and Sell taps after the loop act on the
        // selection it leaves.
        foreach (var (cell, name) in
            new[] { (7, "wounded"), (6, "bubble"), (2, "refill"), (3, "chest"), (4, "second_chest"), (5, "web"), (1, "unit") })
        {
            game.TapCell(cell);
            album.Snap($"panel_{name}");
        }

        game.TryTap("Skills");
        album.Snap("panel_skills");
        game.Tap("Sell");
        album.Snap("panel_undo");

        game.TapCell(0);
        Visit("Info", "info_unit");
        game.TapCell(2);
        Visit("Info", "info_source");
        Visit("Inventory", "inventory");
        Visit("Energy", "energy");
        // Tapped without Visit, which would dismiss the popup before LevelUp could be tapped in
        // it.
        game.Tap("Experience");
        album.Snap("level_reached");
        game.Tap("LevelUp");
        game.Wait(2);
        Visit("Experience", "level_ahead");

        // The way to these two leads over the equipment board, or through code alone.
        var archer = ItemsController.itemCollection["Archer_3"];
        (FindPopup.item, FindPopup.source) = (archer, FindPopup.GetSource(archer));
        UIController.instance.ShowPopup<FindPopup>();
        album.Snap("info_find");
        game.DismissPopups();
        ItemsController.itemCollection["FancyChest_1"].ShowContent();
        album.Snap("info_contents");

        // Dismisses what the button opened, so that the next tap finds the board uncovered.
        void Visit(string button, string picture)
        {
            game.Tap(button);
            album.Snap(picture);
            game.DismissPopups();
        }
    }
}
