/*
 * Turns each campaign level into a grid of unit ids and writes one JSON table per player group,
 * with Formation choosing the units for the level's power scaled by the group's strength.
 */
namespace Zenvar.Authoring.Battle;

/// <summary>The campaign's enemies, a table for each group of players. After the opening levels everyone meets those of group 2.</summary>
internal sealed class EnemyFormations : IRecipe
{
    private const int openingLevels = 18;

    public IEnumerable<ContentFile> Make() =>
    [
        Table(group: 0, openingLevels, strength: 1),
        Table(group: 1, openingLevels, strength: .9),
        Table(group: 2, DifficultyCurve.LastLevel, strength: 1),
        Table(group: 3, openingLevels, strength: .7),
    ];

    private static ContentFile Table(int group, int levels, double strength)
    {
        var entries = Enumerable.Range(1, levels).Select(level =>
        {
            // The fixed seed, 23759 for level 3 of group 2, yields the same formation on every
            // run; changing it redraws the enemies.
            var formation = new Formation(level, DifficultyCurve.Power(level) * strength, new Random(level * 7919 + group));
            // A dot holds an empty column, so a lone pair beside the centre reads ". . Orc_1 .
            // Orc_1 . .".
            var rows = formation.Rows.Select(row => $"\"{string.Join(' ', row.Select(id => id ?? "."))}\"").ToList();
            return $$"""  "Level_{{level}}": { "level": {{level}}, "height": {{rows.Count}}, "rows": [{{string.Join(", ", rows)}}] }""";
        });
        return ContentFile.Text($"data/Levels/V{group}.json", $"{{\n{string.Join(",\n", entries)}\n}}");
    }
}
