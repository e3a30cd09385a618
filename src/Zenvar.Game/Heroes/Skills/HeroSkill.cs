namespace Zenvar.Game.Heroes.Skills;

/// <summary>
/// A hero's effects and when they run: once as the fight starts, or at a cool-down. The one in content is a template; a fighting hero
/// gets a copy from <see cref="AttachTo"/>.
/// </summary>
public sealed class HeroSkill
{
    private const float areaAttackReach = 3, areaAttackRadius = 6;

    public string _skillTitle = "";
    public string _skillDesription = "";
    public string _skillIcon = "";
    public bool _processOnce;
    public float _skillCooldownValue;
    public List<HeroSkillEffect?> _skillEffectsList = [];

    /// <summary>Shown at the hero whenever the effects run.</summary>
    public BattleEffect? _castEffect;

    /// <summary>With this look the hero's plain hit becomes <see cref="TestHeroAttack"/>.</summary>
    public BattleEffect? _areaAttackEffect;

    private Unit _thisUnit = null!;
    private float _skillCooldownTimer = .01f;

    public string SkillTitle => L.s(_skillTitle);

    public string SkillDescription => L.s(_skillDesription);

    public string SkillIcon => _skillIcon;

    /// <summary>The description with the first effect's figure filled in.</summary>
    public string SetupDescription() => _skillEffectsList.FirstOrDefault()?.SetupDescription(SkillDescription) ?? SkillDescription;

    /// <summary>Gives the unit this skill until <see cref="ClearSkillEffects"/>.</summary>
    public void AttachTo(Unit hero)
    {
        var skill = hero.heroSkill = (HeroSkill)MemberwiseClone();
        skill._thisUnit = hero;
        if (_processOnce)
            BattleController.fightStarted += skill.ProcessSkillEffects;
        if (_areaAttackEffect is not null)
            hero.eventsOnAttack += skill.TestHeroAttack;
    }

    public void ProcessSkillEffects()
    {
        BattleController.instance.FX.Spawn(_castEffect, _thisUnit.Position.Raised(0));
        foreach (var effect in _skillEffectsList)
        {
            if (effect is null)
                CustomDebug.LogError($"Hero skill {SkillTitle} have NULl skill effect");
            else
                effect.ApplyEffect(_thisUnit);
        }
    }

    public void ClearSkillEffects()
    {
        BattleController.fightStarted -= ProcessSkillEffects;
        _skillEffectsList.ForEach(effect => effect?.DisableEffect());
    }

    /// <summary>Hits every living enemy round a point before the hero.</summary>
    public void TestHeroAttack()
    {
        var centre = _thisUnit.Position + _thisUnit.Forward * areaAttackReach;
        BattleController.instance.FX.Spawn(_areaAttackEffect, centre.Raised(0));
        var enemies = BattleController.enemyUnits;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] is { isDead: false, Side: Side.Enemy } enemy
                && Vector3.Distance(enemy.Position.Raised(0), centre.Raised(1)) < areaAttackRadius)
                enemy.onGotHit(_thisUnit);
        }
    }

    /// <summary>Called for as long as the hero lives and fights.</summary>
    internal void Step(float seconds)
    {
        if (_processOnce || (_skillCooldownTimer -= seconds) > 0)
            return;
        _skillCooldownTimer = _skillCooldownValue;
        ProcessSkillEffects();
    }
}
