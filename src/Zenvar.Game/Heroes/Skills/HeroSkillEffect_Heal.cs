namespace Zenvar.Game.Heroes.Skills;

/// <summary>Heals the wounded allies with the least health left. The army's list stays in that order.</summary>
public sealed class HeroSkillEffect_Heal : HeroSkillEffect
{
    /// <summary>A share of each target's full health.</summary>
    public float _healMagnitude;
    public int _targetsQuantity;
    public BattleEffect? _healPrefab;

    public override string SetupDescription(string descriptionText) => Fill(descriptionText, _healMagnitude * 100);

    public override void ApplyEffect(Unit owner)
    {
        var army = BattleController.playerUnits = [.. BattleController.playerUnits.OrderBy(unit => unit.currentHealth)];
        var wounded = army.Where(unit => unit != owner && !unit.isDead && unit.currentHealth != unit.InitialHealth);
        foreach (var unit in wounded.Take(Math.Max(1, _targetsQuantity)))
        {
            unit.Heal(_healMagnitude);
            ShowAt(unit, _healPrefab, height: 2, scale: 2);
        }
    }
}
