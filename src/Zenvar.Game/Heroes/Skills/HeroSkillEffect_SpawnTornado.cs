/*
 * Launches a new tornado at each run, provided the hero has a Ground; its template is only read,
 * so launches can share it.
 */
namespace Zenvar.Game.Heroes.Skills;

public sealed class HeroSkillEffect_SpawnTornado : HeroSkillEffect
{
    public required TornadoTemplate _tornadoPrefab;

    public override void ApplyEffect(Unit owner) => owner.Ground?.Launch(new HeroShamanTornado(_tornadoPrefab, owner));
}

public sealed class TornadoTemplate
{
    public float _speed;
    public float _effectRadius;
    public float _pushForce;
    public required ProjectileTemplate look;
    public BattleEffect? trail;
}
