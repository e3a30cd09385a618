namespace Zenvar.Playtest.Driving;

public static class ForgeHands
{
    extension(Driver game)
    {
        /// <summary>Goes from the campaign screen or the main board to the equipment board.</summary>
        public void OpenForge()
        {
            game.OpenBoard();
            game.Tap("Equipment");
            game.Wait(.5f);
        }

        /// <summary>Puts what a faction's task asks for on the equipment board, and waits for its button.</summary>
        public void FillTask(Fraction fraction)
        {
            foreach (var item in fraction.task.itemsCount.SelectMany(entry => Enumerable.Repeat(entry.item, entry.count)))
                Chip.create(item, FieldController.firstFreeCellId);
            game.Wait(.6f);
        }
    }
}
