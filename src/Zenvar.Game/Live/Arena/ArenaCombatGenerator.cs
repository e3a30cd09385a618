namespace Zenvar.Game.Live.Arena;

/// <summary>Spends a might budget on the enemies of arena and hero's path fights.</summary>
public sealed class ArenaCombatGenerator(ArenaConfig arenaConfig)
{
    private const int side = 7, upgradePasses = 21, defaultBudget = 1000;

    // The campaign level from which a type appears, give or take the spread.
    private static readonly (ItemType Type, int Level, int Spread)[] gates =
        [(ItemType.Cavalry, 75, 5), (ItemType.Elf, 125, 15), (ItemType.Undead, 250, 20), (ItemType.Ballista, 400, 25)];

    private List<Item> testUnitList => arenaConfig.TestUnitList;

    /// <summary>Draws up the enemy of the battle at hand. An arena rival keeps its formation for the next fight.</summary>
    public void SpawnUnitPack(BattleController battle)
    {
        var rival = battle.battleType == BattleType.Arena ? ArenaController.Instance.CurrentEnemyData : null;
        var task = battle.battleType == BattleType.HPEvent ? HPEventTask.instance : null;
        var budget = rival?.Might
            ?? (task is null ? defaultBudget : TaskBudget(task.percentForFight * HPEventController.playerMightOnStartEvent));
        var formation = Compose(budget, BattleController.level.level, rival?.BotUnitIds ?? "", task?.unitsForFight);
        foreach (var (index, item) in formation.Index())
            battle.PlaceEnemy(item.unit!, Muster.EnemyPlace(index / side, index % side));

        rival?.BotUnitIds = string.Join(',', formation.Select(item => item.id));
        rival?.Save();
    }

    /// <summary>The units that a formation may hold at a campaign level, wherever the spread of the gates falls.</summary>
    public IEnumerable<Unit> MayField(int campaignLevel) =>
        from item in testUnitList
        where item.unit is not null && !gates.Any(gate => gate.Type == item.type && gate.Level - gate.Spread > campaignLevel)
        select item.unit;

    /// <summary>
    /// The units in placing order, beginning with the recorded ones. The last unit or upgrade may overspend. Given presets replace the
    /// arena's rows, the last of them serving the remaining rows.
    /// </summary>
    public List<Item> Compose(int budget, int campaignLevel, string recordedIds = "", List<UnitSpawnPresetData>? presets = null)
    {
        var savedIds = recordedIds.Split(',');
        var opensAt = gates.ToDictionary(gate => gate.Type, gate => gate.Level + Rng.Range(-gate.Spread, gate.Spread));
        var available = testUnitList.FindAll(item => !opensAt.TryGetValue(item.type, out var gate) || gate <= campaignLevel);
        var fillChance = DrawFillChance(budget);
        List<Item> chosen = [];
        for (var cell = 0; cell < side * side; cell++)
        {
            if (Pick(cell) is not { unit: { } unit } item)
                continue;

            chosen.Add(item);
            if (budget <= unit.might)
                return chosen;
            budget -= unit.might;
        }

        Upgrade(chosen, budget);
        return chosen;

        Item? Pick(int cell)
        {
            if (savedIds.ElementAtOrDefault(cell) is { Length: > 0 } id)
                return testUnitList.Find(item => item.id == id);
            if (Rng.Range(0f, 1f) > fillChance)
                return null;

            var type = DrawType(presets is { Count: > 0 }
                ? presets[Math.Min(cell / side, presets.Count - 1)].unitSpawnTypeDataList
                : arenaConfig.UnitSpawnPresetsDataList[cell / side].unitSpawnTypeDataList
                    .FindAll(entry => !opensAt.TryGetValue(entry.type, out var gate) || gate < campaignLevel));
            return available.FindAll(item => item.type == type).RandomObject();
        }
    }

    /// <summary>A share of the player's might, truncated; one too large to count leaves a single unit.</summary>
    private static int TaskBudget(float might) => float.IsFinite(might) ? (int)might : int.MinValue;

    private static float DrawFillChance(int budget) => budget switch
    {
        < 10_000 => Rng.Range(.7f, .85f),
        < 20_000 => Rng.Range(.8f, .85f),
        < 30_000 => Rng.Range(.9f, .95f),
        _ => Rng.Range(.9f, .98f),
    };

    private static ItemType DrawType(List<UnitSpawnTypeData> weights)
    {
        var drawn = Rng.Range(0, weights.Sum(entry => entry.percent));
        foreach (var (type, percent) in weights)
        {
            drawn -= percent;
            if (drawn < 0)
                return type;
        }

        return ItemType.Infantry;
    }

    private void Upgrade(List<Item> chosen, int budget)
    {
        for (var step = 0; step < upgradePasses * chosen.Count && budget > 0; step++)
        {
            var index = step % chosen.Count;
            var old = chosen[index];
            if (testUnitList.Find(item => item.type == old.type && item.level == old.level + 1) is not { unit: { } unit } better)
                continue;

            chosen[index] = better;
            budget += old.unit!.might - unit.might;
        }
    }
}
