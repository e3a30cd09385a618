namespace Zenvar.Game.Heroes.Skills;

/// <summary>From its first run to the fight's end, each fallen enemy may rise as a skeleton of the player's.</summary>
public sealed class HeroSkillEffect_SpawnSkeleton : HeroSkillEffect
{
    public required Unit _skeletonPrefab;
    public BattleEffect? _effectPrefab;

    /// <summary>In percent. A roll of 0 to 99 that equals it still succeeds.</summary>
    public float _spawnChance;

    public override string SetupDescription(string descriptionText) => Fill(descriptionText, _spawnChance);

    public override void ApplyEffect(Unit owner)
    {
        DisableEffect();
        HeroController.UnitDied += SpawnSkeleton;
    }

    public override void DisableEffect() => HeroController.UnitDied -= SpawnSkeleton;

    private void SpawnSkeleton()
    {
        if (_spawnChance < Rng.Range(0, 100))
            return;
        var skeleton = _skeletonPrefab.Instantiate();
        BattleController.instance.Summon(skeleton, HeroController.DeadPosition);
        ShowAt(skeleton, _effectPrefab);
    }
}
