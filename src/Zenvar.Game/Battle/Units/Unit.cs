namespace Zenvar.Game.Battle.Units;

[Definition("Units")]
public sealed class Unit
{
    public string id = "";
    public int health;
    public int damage;
    public float minAttackDistance;
    public float attackDuration;
    public float attackCooldown;
    public float scale;
    public float woundedChance;
    public bool isFly;

    public Chip? chip;

    public string Art => $"units/{id}";

    public int might => health * damage;

    public Unit Instantiate() => (Unit)MemberwiseClone();

    public void defaultSettings() => chip?.defaultAnim();

    public int HealthBase => health;
    internal int Health => health;
    public int DamageBase => damage;
    internal int Damage => damage;
}
