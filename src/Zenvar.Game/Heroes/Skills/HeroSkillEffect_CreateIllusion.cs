namespace Zenvar.Game.Heroes.Skills;

/// <summary>Copies the mightiest living enemy to the player's side, before the hero.</summary>
public sealed class HeroSkillEffect_CreateIllusion : HeroSkillEffect
{
    private const float distance = 2;

    public BattleEffect? _effectPrefab;

    public override void ApplyEffect(Unit owner)
    {
        if (BattleController.enemyUnits.Where(enemy => !enemy.isDead).MaxBy(enemy => enemy.might) is not { } original)
            return;

        // A player's unit has no enemy level bonus, so the copy carries it in its hero factors.
        var copy = original.Instantiate();
        copy.isEnemy = false;
        var levelBonus = original.eqBonus / copy.eqBonus;
        copy.HeroHealthBonus *= levelBonus;
        copy.HeroDamageBonus *= levelBonus;
        BattleController.instance.Summon(copy, owner.Position + owner.Forward * distance);
        ShowAt(copy, _effectPrefab);
    }
}
