namespace Zenvar.Playtest.Driving;

/// <summary>Sets up battles for tests, tours and the benchmark.</summary>
public static class Armies
{
    /// <summary>A mixed army that fills the fighting rows, fighters in front.</summary>
    public static string[] FullBoard(int level)
    {
        string[] rows = ["Infantry", "Golem", "Cavalry", "Demon", "Elf", "Archer", "Mage", "Dragon", "Ballista"];
        return [.. rows.SelectMany(chain => Enumerable.Repeat($"{chain}_{level}", 7))];
    }

    extension(Driver game)
    {
        /// <summary>Clears the board's fighting rows and fills them from cell 0; "." leaves a cell empty.</summary>
        public List<Chip> Deploy(params IEnumerable<string> itemIds)
        {
            foreach (var cell in FieldController.instance.cells1.Cells.Take(Muster.FightingCells))
                cell.Chip?.remove(needSearchHint: false);
            var chips = itemIds.Index().Where(entry => entry.Item != ".")
                .Select(entry => Chip.create(Assets.Find<Item>(entry.Item)!, entry.Index, 0)!).ToList();
            game.Frames();
            return chips;
        }

        /// <summary>Deploys an army whose units have the four skills in turn.</summary>
        public void Deploy(IEnumerable<string> itemIds, int skillLevel)
        {
            foreach (var (i, chip) in game.Deploy(itemIds).Index())
                chip.Skills = new() { [i % 4 + 1] = skillLevel };
        }

        /// <summary>Replaces the current level's enemies, seven to a row from the front.</summary>
        public void Oppose(params IEnumerable<string> itemIds)
        {
            var rows = itemIds.Chunk(7).Select(row => string.Join(' ', row)).ToList();
            BattleController.level = new FieldConfig { level = TasksController.currentLevel, height = rows.Count, rows = rows };
            game.Frames();
        }

        public void OpenBattle()
        {
            BattleController.instance.startFormationClick();
            game.WaitUntil(() => game.Screen == nameof(BattleUI) && game.IsSettled);
        }

        /// <summary>Presses the fight button and waits for the result's popup.</summary>
        public bool FightToTheEnd()
        {
            game.Tap("Fight");
            game.WaitUntil(() => !BattleController.isInitialized, seconds: 180);
            game.WaitUntil(() => game.Popup is not null && game.IsSettled);
            return BattleController.previousWin;
        }
    }
}
