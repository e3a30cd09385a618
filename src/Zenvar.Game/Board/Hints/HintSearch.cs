namespace Zenvar.Game.Board.Hints;

/// <summary>Finds the pair that the player is nudged to merge. During a merge lesson that pair is also all that can be dragged.</summary>
public static class HintSearch
{
    private const int hiddenPartnersBelowLevel = 10;

    private static readonly RunLocal<(Chip? First, Chip? Second)> hint = new();
    private static readonly RunLocal<List<Chip>> partnerBuffer = new(() => []);

    extension(FieldController)
    {
        /// <summary>The chip of the preferred kind.</summary>
        public static Chip? hintChip1 { get => Living(hint.Value.First); set => hint.Value.First = value; }

        public static Chip? hintChip2 { get => Living(hint.Value.Second); set => hint.Value.Second = value; }

        /// <summary>Reconsiders the hint after a chip was made, moved or (with neither flag) taken off the board.</summary>
        public static void searchHint(Chip chip, bool fromCreate, bool fromMove)
        {
            if (chip.Trash > Cover.Web || chip.IsBubble)
                return;
            if (!fromMove)
                Badge.updateView(false, BadgeType.Tasks);
            if (!chip.item.nextExist)
                return;

            if (fromCreate && !fromMove)
                SearchFor(chip);
            else if (fromMove || chip == hint.Value.First || chip == hint.Value.Second)
                SearchBoard();
        }

        /// <summary>Shows the first candidate that has a partner, and says whether there was one.</summary>
        public static bool findInList(IEnumerable<Chip> sortedChips, List<Chip> availableChips) =>
            sortedChips.Any(chip => FieldController.findHint(chip, availableChips));

        /// <summary>Only the chip's first twin is tried.</summary>
        public static bool findHint(Chip chip, List<Chip> availableChips)
        {
            if (PartnerOf(chip, availableChips) is not { } twin)
                return false;

            hint.Value = (chip, twin);
            ChipHintService.HintChips(chip, twin);
            return true;
        }
    }

    private static Chip? Living(Chip? chip) => chip is { IsDestroyed: false } ? chip : null;

    private static bool IsInPlay(Chip chip) => chip is { Trash: <= Cover.Web, IsBubble: false, InField: true };

    private static List<Chip> Partners()
    {
        var (partners, hiddenCount) = (partnerBuffer.Value, TasksController.currentLevel < hiddenPartnersBelowLevel);
        partners.Clear();
        partners.AddRange(ItemsController.chips.Where(chip => IsInPlay(chip) && (hiddenCount || chip.IsShown)));
        return partners;
    }

    private static Chip? PartnerOf(Chip chip, List<Chip> others)
    {
        foreach (var other in others)
        {
            if (other.item == chip.item && other != chip)
                return chip.Trash == Cover.Web && other.Trash == Cover.Web ? null : other;
        }

        return null;
    }

    private static void SearchFor(Chip newcomer)
    {
        var isHinting = FieldController.hintChip1 is { IsShown: true } && FieldController.hintChip2 is not null;
        if (!newcomer.InField || (isHinting && IsPreferred(FieldController.hintChip1!, newcomer)))
            return;

        if (FieldController.findHint(newcomer, Partners()) || !FieldController.instance.ChipsInitialized)
            Stalemate.Clear(EquipmentController.isEqField);
        else
            Stalemate.Check(afterCreation: true);
    }

    private static bool IsPreferred(Chip hinted, Chip newcomer) => (hinted.item.isSource && newcomer.item.isSource)
        || (hinted.unit is null ? newcomer.item.level >= hinted.item.level : newcomer.unit?.might >= hinted.unit.might);

    private static void SearchBoard()
    {
        hint.Value = default;
        if (FindAnyPair())
            Stalemate.Clear(Stalemate.IsEquipmentBoard);
        else if (FieldController.instance.ChipsInitialized)
            Stalemate.Check(afterCreation: false);
    }

    private static bool FindAnyPair()
    {
        var partners = Partners();
        var onEquipment = EquipmentController.isEqField;
        return (!onEquipment && HintLowest(partners, chip => chip is { unit: null, item.isSource: false }, chip => chip.item.level))
            || HintWebbedSource(partners)
            || (onEquipment && HintLowest(partners, _ => true, chip => chip.CellId))
            || HintLowest(partners, chip => chip.unit is not null, chip => (chip.unit!.might, !chip.IsWounded))
            || HintLowest(partners, chip => chip is { unit: null, item.isSource: true }, chip => chip.item.level);
    }

    // A working source is better used up before it is merged, so only a recharging one is offered to a web.
    private static bool HintWebbedSource(List<Chip> partners) => FieldController.findInList(
        partners.Where(chip => chip is { Trash: Cover.Web, item.isSource: true } && IsCandidate(chip)),
        partners.FindAll(chip => chip.item.isSource && !chip.DropAvailable));

    /// <summary>Hints the lowest-ranking chip of a kind that has a partner; of equal ones the oldest.</summary>
    private static bool HintLowest<TRank>(List<Chip> partners, Func<Chip, bool> isOfKind, Func<Chip, TRank> rank) =>
        partners.Where(chip => isOfKind(chip) && IsCandidate(chip) && PartnerOf(chip, partners) is not null).MinBy(rank) is { } lowest
        && FieldController.findHint(lowest, partners);

    private static bool IsCandidate(Chip chip) => chip.item.nextExist && chip.IsShown;
}
