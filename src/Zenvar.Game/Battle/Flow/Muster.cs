namespace Zenvar.Game.Battle.Flow;

/// <summary>Who takes the field, and where each stands.</summary>
public static class Muster
{
    /// <summary>Only the board's first nine rows fight.</summary>
    public const int FightingCells = 63;

    public const float formationStep = 1.5f;

    private const int columns = 7;

    /// <summary>Where the board's last column stands, across the field.</summary>
    public const float RightFlank = formationStep * (columns - 1);
    private const int autosortEndsAt = 225;
    private const float heroScale = 1.5f;

    private static readonly int[] centreOutwards = [3, 2, 4, 1, 5, 0, 6];
    private static readonly Vector2[] _heroPositions = [new(11, 3), new(-2, 3), new(5, 9), new(5, -9)];

    internal static int PlayerMight => int.CreateSaturating(HeroController.Instance.HeroCollection.GetHeroMight()
        + ItemsController.chips.Sum(static chip => (long)chip.FightingMight.Get(chip, MightOnTheField)));

    private static IEnumerable<Chip> FightingChips =>
        ItemsController.chips.Where(chip => chip.CellId is >= 0 and < FightingCells && IsFit(chip));

    /// <summary>The place of a board cell, relative to the player's holder.</summary>
    public static Vector2 PlayerPlace(int cell) => new(formationStep * (cell % columns), 9 - formationStep * (cell / columns));

    /// <summary>The place of a formation's cell, relative to the enemy's holder. Row 0 is the front.</summary>
    public static Vector2 EnemyPlace(int row, int column) => new(8 - formationStep * column, formationStep * row);

    internal static void DrawUp(BattleController battle)
    {
        PlaceBoardUnits(battle.PlayerUnitsTr);
        if (BattleController.autosortEnabled && !CampaignController.IsChapterStageCompleted(autosortEndsAt))
            SortBoardUnits(battle.PlayerUnitsTr);
        PlaceHeroes(battle);
        if (battle.battleType == BattleType.Default)
            PlaceEnemies(battle, BattleController.level);
        else
            ArenaController.Instance.arenaCombatGenerator.SpawnUnitPack(battle);
    }

    /// <summary>
    /// Has the figures of the next campaign fight, the board's army and the level's enemies, read ahead, so that the battle opens with
    /// them ready to move rather than painting each in a stand-in first.
    /// </summary>
    internal static void ReadFiguresAhead()
    {
        ReadArmyAhead();
        foreach (var (_, _, item) in Cells(BattleController.level))
        {
            if (item?.unit is { } template)
                DollFrame.ReadAhead(template.Art, isFoe: true);
        }
    }

    /// <summary>Has the figures of the board's army read ahead, for a fight whose enemy is drawn up only as it opens.</summary>
    internal static void ReadArmyAhead()
    {
        foreach (var chip in FightingChips)
            DollFrame.ReadAhead(chip.unit!.Art, isFoe: false);
    }

    private static int MightOnTheField(ChipState chip) =>
        chip is Chip { CellId: >= 0 and < FightingCells } fighter && IsFit(fighter) ? fighter.unit!.might : 0;

    private static bool IsFit(Chip chip) => chip is { unit: not null, Trash: 0, IsBubble: false } && !chip.isStillWounded;

    private static void PlaceBoardUnits(UnitHolder holder)
    {
        foreach (var (index, cell) in FieldController.instance.cells1.Cells.Take(FightingCells).Index())
        {
            if (cell.Chip is not { unit: { } unit } chip)
                continue;
            if (unit.chip is null)
            {
                CustomDebug.Log("!unit.chip");
                unit.chip = chip;
            }

            chip.updateWoundedStatus();
            if (IsFit(chip))
                BattleController.playerUnits.Add(holder.Add(unit, PlayerPlace(index)));
        }
    }

    private static void SortBoardUnits(UnitHolder holder)
    {
        BattleController.playerUnits = [.. BattleController.playerUnits.OrderBy(unit => unit.minAttackDistance)
            .ThenByDescending(unit => unit.might).ThenBy(unit => unit.item.type).ThenByDescending(unit => unit.item.level)];
        foreach (var (rank, unit) in BattleController.playerUnits.Index())
            unit.Position = holder.Origin + PlayerPlace(rank - rank % columns + centreOutwards[rank % columns]);
    }

    private static void PlaceHeroes(BattleController battle)
    {
        foreach (var (data, place) in HeroController.Instance.HeroCollection.SelectedHeroes.Zip(_heroPositions))
        {
            var hero = battle.BattleGo.HeroesTransform.Add(data.CreateUnit(), place);
            hero.PlacedScale = heroScale;
            data.Skill.AttachTo(hero);
            battle.CurrentHeroes.Add(hero);
            BattleController.playerUnits.Add(hero);
        }
    }

    private static void PlaceEnemies(BattleController battle, FieldConfig formation)
    {
        foreach (var (row, column, item) in Cells(formation))
        {
            if (item is null)
                CustomDebug.Log($"No enemy in row {row}, column {column}");
            else if (item.unit is { } template)
                battle.PlaceEnemy(template, EnemyPlace(row, column));
        }
    }

    /// <summary>The cells of an enemy formation within its size, row by row.</summary>
    private static IEnumerable<(int Row, int Column, Item? Item)> Cells(FieldConfig formation) =>
        from line in formation.startField.Take(formation.height).Index()
        from cell in line.Item.row.Take(formation.width).Index()
        select (line.Index, cell.Index, cell.Item.item);
}
