using System.Text.Json.Serialization;

namespace Zenvar.Game.Battle.Units;

/// <summary>
/// Any figure on a battlefield. The definitions in content are templates, and what fights is a copy made by <see cref="Instantiate"/>.
/// This file holds the authored values and the stats that follow from them.
/// </summary>
[Definition("Units", "HeroUnits")]
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming", "CA1708", Justification = "The authored health and damage beside the boosted Health and Damage: the rules name all four.")]
public sealed partial class Unit
{
    /// <summary>A <see cref="priority"/> that also makes the unit go for far-reaching foes first.</summary>
    public const int HunterPriority = 41;

    public string id = "";
    public Item item = null!;
    public int health;
    public int damage;
    public float minAttackDistance;

    /// <summary>Seconds from the start of an attack to the launch of its projectile; the hit lands <see cref="HitDelay"/> later.</summary>
    public float attackDuration;

    public float attackCooldown;
    public float scale = 1;
    public float woundedChance = .5f;
    public bool isFly;
    public ProjectileTemplate? projectilePrefab;
    public float navBaseOffset;
    public float navSpeed = 3.5f;
    public float navRadius = .5f;

    /// <summary>The lower the number, the less the unit gives way in a crowd.</summary>
    public int priority = 50;

    public SkillBomb? bomb;
    public SkillPushing? shove;

    /// <summary>The doll's art key, where it is not the one named after the id.</summary>
    public string? figure;

    /// <summary>The board chip of a board unit; enemies, heroes and summons have none.</summary>
    public Chip? chip;

    /// <summary>Gives the enemy's level bonus. Whom the unit fights is decided by its <see cref="Side"/>.</summary>
    public bool isEnemy;

    public string Art => figure ??= $"units/{id}";

    public float HeroHealthBonus { get; set; } = 1;
    public float HeroDamageBonus { get; set; } = 1;
    public float HeroSkillFractionDamageBonus { get; set; } = 1;
    public float HeroSkillAttackDistanceBonus { get; set; } = 1;
    public float HeroSkillHealthBonus { get; set; } = 1;
    public float HeroSkillDamageReductionValue { get; set; } = 1;

    public float eqBonus => 1.000001f + (isEnemy ? .001f * TasksController.currentLevel
        : chip is not null ? .01f * (item.fraction?.eqBonus ?? 0)
        : .001f * FieldConfig.l);

    public int HealthBase => HealthWith(eqBonus);

    [JsonIgnore]
    public int Health => (int)Boosted(HealthBase, chip?.AdditionalHealth);

    public float DamageBase => DamageWith(eqBonus);

    [JsonIgnore]
    public float Damage => Boosted(DamageBase, chip?.AdditionalDamage);

    /// <summary>The army's power adds this up for every unit on the board, whenever the board changes: the bonus is read once.</summary>
    public int might
    {
        get
        {
            var bonus = eqBonus;
            var (hits, lasts) =
                (Boosted(DamageWith(bonus), chip?.AdditionalDamage), (int)Boosted(HealthWith(bonus), chip?.AdditionalHealth));
            return (int)MathF.Round(1 / attackCooldown * (hits * (lasts / 20f) / 10 * (3 * minAttackDistance + 1)) / 10);
        }
    }

    /// <summary>A copy with this unit's values and bonuses, which has not fought yet and stands nowhere.</summary>
    public Unit Instantiate()
    {
        var copy = (Unit)MemberwiseClone();
        copy.chip = null;
        copy.ForgetFight();
        copy.bomb = bomb?.CopyFor<SkillBomb>(copy);
        copy.shove = shove?.CopyFor<SkillPushing>(copy);
        return copy;
    }

    private int HealthWith(float bonus) => (int)(health * bonus * HeroHealthBonus);

    private float DamageWith(float bonus) => bonus * damage * HeroDamageBonus * HeroSkillFractionDamageBonus;

    private static float Boosted(float value, float? share) => share is { } extra ? extra * value + value : value;
}
