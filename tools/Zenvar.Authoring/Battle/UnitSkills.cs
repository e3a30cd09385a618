/*
 * Writes the skills map as one JSON document. Make describes each skill once and hands Skill a
 * function that writes one level's fields from a progress t, and Skill calls it for every level
 * with t running from 0 to 1.
 */
namespace Zenvar.Authoring.Battle;

/// <summary>The four unit skills, each growing evenly from its first level to its last.</summary>
internal sealed class UnitSkills : IRecipe
{
    private const int levels = 20;

    public IEnumerable<ContentFile> Make()
    {
        // Necromancy's value grows by a constant ratio, from 250 at t = 0 to 20000 at t = 1, while
        // its summon climbs from Skeleton_2 to Skeleton_6, which only the last level reaches.
        string[] skills =
        [
            Skill(1, "CriticalStrike", "critical_strike", "OnAttack", """ "effectPrefab": "critical", "vfxOffset": { "y": 0.9 },""", t =>
                $""" "value": {Ramp(1.5, 3.4, t)}, "chance": {Ramp(25, 44, t)}, "delay": {Ramp(2.4, .5, t)}"""),
            Skill(2, "LightningShield", "lightning_shield", "OnHit", """ "effectPrefab": "lightning",""", t =>
                $""" "value": {Ramp(1.5, 3.4, t)}, "chance": {Ramp(25, 44, t)}, "delay": {Ramp(3, 1.1, t)}"""),
            Skill(3, "Necromancy", "necromancy", "OnDeath", "", t =>
                $""" "value": {Math.Round(25 * Math.Pow(80, t)) * 10}, "delay": 5, "unitToSummonPrefab": "Skeleton_{2 + (int)(t * 4)}","""
                + """ "unitToSummonEffectPrefab": "summon" """.TrimEnd()),
            Skill(4, "FrontConeForceWave", "force_wave", "OnAttack", """ "effectPrefab": "wave",""", t =>
                $""" "value": {Ramp(1.6, 3.5, t)}, "pushDistance": {Ramp(1.6, 3.5, t)}, "chance": {Ramp(31, 50, t)},"""
                + $""" "delay": {Ramp(5.9, 4, t)}, "maxDistance": {Ramp(3.1, 5, t)}, "angle": {Ramp(35, 54, t)}"""),
        ];
        yield return ContentFile.Text("data/Battle/SkillsMap.json", $"{{ \"skills\": [\n{string.Join(",\n", skills)}\n] }}");
    }

    /// <summary>
    /// The first value may exceed the last, as with the falling delays. Every range here spans 19
    /// equal steps of 0.1 or 1, one fewer than the levels, so the rounding loses nothing; another
    /// level count would make the steps uneven.
    /// </summary>
    private static double Ramp(double first, double last, double t) => Math.Round(double.Lerp(first, last, t), 1);

    /// <summary>
    /// The effect text must be empty or end in a comma, because lvlData follows it directly.
    /// </summary>
    private static string Skill(int id, string kind, string text, string trigger, string effect, Func<double, string> level) => $$"""
          { "kind": "{{kind}}", "id": {{id}}, "trigger": "{{trigger}}", "data": {
            "uiIcon": "skills/{{id}}", "localeName": "#skill_{{text}}", "localeDescription": "#skill_{{text}}_desc",{{effect}}
            "lvlData": [
        {{string.Join(",\n", Enumerable.Range(0, levels).Select(i => $"      {{{level(i / (levels - 1.0))} }}"))}}
            ] } }
        """;
}
