namespace Zenvar.Game.Battle.Units;

[Definition("Battle/Projectiles")]
public sealed class ProjectileTemplate
{
    public string id = "";

    /// <summary>Square art that points to the right.</summary>
    public string art = "";

    /// <summary>The art's edge in ground units.</summary>
    public float size = 1;

    public float speed;

    /// <summary>Seconds that it stays in its target.</summary>
    public float duration;

    /// <summary>The height of its arc as a share of the distance flown.</summary>
    public float arc;

    public BattleEffect? impact;
}
