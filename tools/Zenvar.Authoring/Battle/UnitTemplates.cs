/*
 * Writes the unit list, one JSON object for each level of each breed. Health and damage grow with
 * the breed's power and the scale with its rank, while range, speed and cooldown stay the same at
 * every level.
 */
namespace Zenvar.Authoring.Battle;

/// <summary>The template of every level of every <see cref="Breed"/>.</summary>
internal sealed class UnitTemplates : IRecipe
{
    public IEnumerable<ContentFile> Make()
    {
        var templates = Breed.All.SelectMany(breed => Enumerable.Range(1, breed.Ranks.Length).Select(level => Template(breed, level)));
        yield return ContentFile.Text("data/Units.json", $"[\n{string.Join(",\n", templates)}\n]");
    }

    /// <summary>
    /// The id joins breed name and level just as Formation does for its rows, so the two must
    /// change together. Infantry_2 has power 1.9, hence health 190 and damage 23, rounded from
    /// 22.8.
    /// </summary>
    private static string Template(Breed breed, int level)
    {
        var power = breed.Power(level);
        // Size follows rank, not level: an Orc grows from 0.96 at level 1 to 1.16 at level 6,
        // whose rank is 9.
        var size = breed.Size * (.96 + .025 * (breed.Ranks[level - 1] - 1));
        string?[] members =
        [
            $"\"id\": \"{breed.Name}_{level}\", \"item\": \"{breed.Name}_{level}\"",
            $"\"health\": {Math.Round(breed.Health * power)}, \"damage\": {Math.Round(breed.Damage * power)}",
            $"\"minAttackDistance\": {breed.Range}, \"attackDuration\": {AttackDuration(breed)}, \"attackCooldown\": {breed.Cooldown}",
            $"\"scale\": {Math.Round(size, 2)}, \"navSpeed\": {breed.Speed}, \"navRadius\": {breed.Radius}, \"priority\": {breed.Priority}",
            breed.Flies ? "\"isFly\": true, \"navBaseOffset\": 0.7" : null,
            breed.Projectile is { } projectile ? $"\"projectilePrefab\": \"{projectile}\"" : null,
            breed.Bombs
                ? """ "bomb": { "projectile": "fireball", "hitEffect": "blast", "flyTime": 0.6, "radiusDamage": 1.5 }""".Trim()
                : null,
            breed.Shoves ? """ "shove": { "firstDelay": 3, "cooldown": 5, "radius": 0.15, "effect": "shove" }""".Trim() : null,
        ];
        // OfType drops the null entries, so a trait the breed lacks leaves no stray comma.
        return $"  {{ {string.Join(", ", members.OfType<string>())} }}";
    }

    // A shot needs time to be drawn; a blow has the half second before every hit for its wind-up.
    private static double AttackDuration(Breed breed) => breed.Projectile is null ? .05 : breed.Cooldown < 1 ? .25 : .4;
}
