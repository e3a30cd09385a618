namespace Zenvar.Game.Board.Merging;

/// <summary>One chip in the player's hand, from being picked up to exactly one drop.</summary>
internal sealed class ChipDrag(Chip chip)
{
    private const int aboveHud = Layers.Hud + 10;

    private Cell? hovered;

    private static FieldController Board => FieldController.instance;

    public void Begin()
    {
        chip.Halt();
        chip.View.StopPulse();
        chip.isDragging = true;
        chip.addCanvas(aboveHud);
        chip.TweenScale(1.2f, .1f);
        chip.select();
    }

    public void Move(Vector2 pointer)
    {
        if (!chip.isDragging || !chip.canDrag)
            return;

        TutorialHand.HideHand();
        chip.WorldPosition = pointer;
        var cell = DropRules.CellUnder(pointer);
        if (cell == hovered)
            return;

        hovered = cell;
        var isTwin = cell?.Chip is { Trash: <= Cover.Web } other && other != chip && other.item == chip.item;
        Board.View.Highlight(isTwin ? cell : null);
    }

    public void End()
    {
        if (!chip.isDragging)
            return;

        // Cleared first: the drop may select or redraw, which would end this drag again.
        chip.isDragging = false;
        if (chip.canDrag)
            DropRules.Drop(chip);
        else
            chip.move();

        if (!chip.IsDestroyed)
            chip.UpdateView();
        hovered = null;
        Board.View.Highlight(null);
        TutorialHand.ResumeHand();
        Board.RecountSoon();
    }
}
