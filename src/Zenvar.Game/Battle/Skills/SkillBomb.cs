namespace Zenvar.Game.Battle.Skills;

/// <summary>In place of its plain hit the unit lobs a bomb at the ground before it, which hits every foe near where it lands.</summary>
public sealed class SkillBomb : Skill
{
    public float radiusDamage = 1.4f;
    public float flyTime;
    public required ProjectileTemplate projectile;
    public BattleEffect? hitEffect;

    private Bomb? magicMissile;

    public void shoot()
    {
        CustomDebug.Log("shoot");
        var toTarget = unit.target is { } foe ? Vector2.Distance(unit.Position, foe.Position) : float.MaxValue;
        var range = Math.Min(unit.minAttackDistance, toTarget);
        magicMissile = new Bomb(this, unit.Position + unit.Forward * range);
        unit.Ground?.Launch(magicMissile);
    }

    /// <summary>The bomb in flight vanishes without a blast.</summary>
    public void clearProjectiles() => magicMissile?.Destroy();

    protected override void OnCopied()
    {
        magicMissile = null;
        unit.eventsOnAttack += shoot;
    }

    protected override IEnumerable<float> skill() => [0];

    private void setDamage(Vector2 victim)
    {
        CustomDebug.Log($"Bomb setDamage ____ from Player: {unit.Side != Side.Enemy}");

        // A death may add a summon to the list, which the blast spares.
        foreach (var foe in unit.Foes.FindAll(foe => !foe.isDead && Vector2.Distance(foe.Position, victim) < radiusDamage))
        {
            CustomDebug.Log($"Bomb hit {foe.id}");
            foe.onGotHit(unit);
        }

        BattleController.instance.FX.Spawn(hitEffect, victim.Raised(0));
    }

    private sealed class Bomb : Missile
    {
        private const float arcFactor = 12;

        private readonly SkillBomb thrower;
        private readonly Vector3 start;
        private readonly Vector2 landing;
        private float progress;

        public Bomb(SkillBomb thrower, Vector2 landing) : base(thrower.projectile) =>
            (this.thrower, this.landing, start, Position) = (thrower, landing, LaunchPoint(thrower.unit), LaunchPoint(thrower.unit));

        protected internal override void Step(float seconds)
        {
            progress += seconds / thrower.flyTime;
            Position = PointAt(progress);
            if (progress < .9f)
                Heading = PointAt(progress + .1f) - Position;

            // The bomb outlives its thrower's death, but not the thrower's leaving the field.
            var isOrphaned = thrower.unit.Holder is null;
            if (progress >= 1 || isOrphaned)
                Destroy();
            if (progress >= 1 && !isOrphaned)
                thrower.setDamage(landing);
        }

        private Vector3 PointAt(float p) =>
            Vector3.Lerp(start, landing.Raised(0), Math.Clamp(p, 0, 1)) + Vector3.UnitY * arcFactor * (p - p * p);
    }
}
