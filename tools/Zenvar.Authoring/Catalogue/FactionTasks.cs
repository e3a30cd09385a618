namespace Zenvar.Authoring.Catalogue;

/// <summary>
/// The hundred equipment tasks of each faction. A task asks for the faction's own gear and, later on, for a piece of another's, so that
/// whatever a workshop makes finds a use. Every tenth is golden: it asks for more and pays more.
/// </summary>
internal sealed class FactionTasks : IRecipe
{
    private const int tasksPerFaction = 100;

    private static readonly string[][] gear =
        [["Sword", "Shield", "Helmet"], ["Bow", "Arrow", "Herbal"], ["Wand", "Orb", "Potion"], ["Armor", "Boots", "Ring"]];

    // The tasks from which the leading item is a level higher.
    private static readonly int[] steps = [3, 8, 20, 45, 85];

    public IEnumerable<ContentFile> Make()
    {
        var entries =
            from faction in Enumerable.Range(1, gear.Length)
            from number in Enumerable.Range(1, tasksPerFaction)
            let id = $"{faction}_Eq_Task_{number}"
            let items = string.Join(", ", Items(faction, number))
            select $$"""  "{{id}}": { "id": "{{id}}", "fraction": {{faction}}, "fractionBonus": {{Bonus(number)}},"""
                + $$""" "itemsCount": [{{items}}] }""";
        return [ContentFile.Text("data/TasksEq.json", $"{{\n{string.Join(",\n", entries)}\n}}")];
    }

    private static bool IsGolden(int number) => number % 10 == 0;

    private static int Bonus(int number) => IsGolden(number) ? 5 + number / 40 : number < 8 ? 1 : number < 45 ? 2 : 3;

    private static IEnumerable<string> Items(int faction, int number)
    {
        var (own, turn) = (gear[faction - 1], number - 1);
        var level = Math.Min(Forge.GearLevels, 2 + steps.Count(step => number >= step));
        yield return Entry(own[turn % 3], level, 1);
        if (number >= 4)
            yield return Entry(own[(turn + 1 + turn / 3 % 2) % 3], level - 1, IsGolden(number) ? 2 : 1);
        if (number >= 10 && (IsGolden(number) || number % 4 != 1))
            yield return Entry(gear[(faction + turn % 3) % gear.Length][turn / 3 % 3], level - 2, 1 + number % 2);
    }

    private static string Entry(string chain, int level, int count) => $$"""{ "item": "EQ_{{chain}}_{{level}}", "count": {{count}} }""";
}
