using Zenvar.Authoring.Battle;

namespace Zenvar.Authoring.Campaign;

/// <summary>
/// The task of every level, which is to win its battle. A win pays coins, experience and a prize; the milestones bring in the buildings,
/// and the prizes between them help those that the player already has to grow.
/// </summary>
internal sealed class LevelTasks : IRecipe
{
    private const int lastLevel = 1000, firstWorkingLevel = 3, firstLevelOfRoutine = 13;

    // The level whose win brings the first working building of each chain.
    private static readonly (int Level, string Chain)[] buildings =
    [
        (5, "ArcherTower"), (9, "Barrack"), (12, "MagicSource"), (22, "FarmHouse"),
        (30, "BallistaHouse"), (40, "ElfHouse"), (52, "FlowerPot"), (64, "UndeadHouse"),
        (76, "TownHall"), (112, "DragonRock"), (152, "DemonPortal"), (192, "GolemFactory"),
    ];

    private static readonly Dictionary<int, string> gifts = new()
    {
        [1] = "Infantry_2", [2] = "Energy_3", [3] = "Archer_2", [4] = "TutorialChest_1", [6] = "Hero_Bram",
        [7] = "Energy_4", [8] = "SimpleChest1_1", [10] = "TutorialFancyChest_1", [11] = "Energy_4",
    };

    public IEnumerable<ContentFile> Make()
    {
        var entries =
            from level in Enumerable.Range(1, lastLevel)
            let id = $"1_Task_Battle_{level}"
            let rewards = string.Join(", ", Rewards(level).Select(item => $"\"{item}\""))
            select $$"""  "{{id}}": { "id": "{{id}}", "rewards": [{{rewards}}] }""";
        return [ContentFile.Text("data/Tasks.json", $"{{\n{string.Join(",\n", entries)}\n}}")];
    }

    // Each reward is of another kind than its neighbours, since equal neighbours would be granted once.
    private static IEnumerable<string> Rewards(int level)
    {
        var endsChapter = DifficultyCurve.EndsChapter(level);
        var isBoss = endsChapter || level % 6 == 0;
        yield return $"Coin_{Grade(level, 4, 60) + (isBoss ? 1 : 0)}";
        yield return $"Exp_{Grade(level, 2, firstLevelOfRoutine, 77, 300)}";
        if (isBoss)
            yield return endsChapter ? "Gem_5" : $"Gem_{Grade(level, 2, 41)}";
        yield return Milestone(level) ?? (endsChapter ? "FancyChest_2" : Prize(level));
    }

    private static string? Milestone(int level) =>
        buildings.Where(building => building.Level == level).Select(building => $"{building.Chain}_{firstWorkingLevel}").FirstOrDefault()
        ?? gifts.GetValueOrDefault(level);

    private static string Prize(int level) => (level % 12) switch
    {
        0 => "FancyChest_1",
        1 or 7 => $"Energy_{Grade(level, 4, 113)}",
        2 or 5 or 9 => Extension(level),
        3 => $"SimpleChest{Grade(level, 1, 25, 65, 193)}_1",
        4 => $"{(level / 12 % 2 == 0 ? "DamageUp" : "HealthUp")}_{Grade(level, 1, 60, 250)}",
        6 => $"BrownChest_{Grade(level, 1, 100)}",
        8 => $"EnergyChest_{Grade(level, 1, 77, 300)}",
        10 => level > 40 && level / 12 % 2 == 0 ? $"SkillsChest0{Grade(level, 1, 150, 350, 650)}_1" : $"Piggy_{Grade(level, 1, 77, 300)}",
        _ => $"BoosterAccelerator_{Grade(level, 1, 100, 400)}",
    };

    /// <summary>A piece of one of the buildings brought in so far, each in turn.</summary>
    private static string Extension(int level)
    {
        var known = Array.FindAll(buildings, building => building.Level < level);
        return $"{known[level / 4 % known.Length].Chain}_{Grade(level, 2, 100, 400)}";
    }

    /// <summary>An item level that begins at <paramref name="first"/> and rises by one at each of the given battle levels.</summary>
    private static int Grade(int level, int first, params int[] steps) => first + steps.Count(step => level >= step);
}
