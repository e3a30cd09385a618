using System.Text.Json.Serialization;

namespace Zenvar.Game.Heroes.Skills;

/// <summary>One thing that a hero's skill does to a fight. In content its first member, "effect", names the kind.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "effect")]
[JsonDerivedType(typeof(HeroSkillEffect_CreateIllusion), "CreateIllusion")]
[JsonDerivedType(typeof(HeroSkillEffect_FractionBonus), "FractionBonus")]
[JsonDerivedType(typeof(HeroSkillEffect_Heal), "Heal")]
[JsonDerivedType(typeof(HeroSkillEffect_HPBonus), "HPBonus")]
[JsonDerivedType(typeof(HeroSkillEffect_RangeBonus), "RangeBonus")]
[JsonDerivedType(typeof(HeroSkillEffect_Shield), "Shield")]
[JsonDerivedType(typeof(HeroSkillEffect_Slow), "Slow")]
[JsonDerivedType(typeof(HeroSkillEffect_SpawnSkeleton), "SpawnSkeleton")]
[JsonDerivedType(typeof(HeroSkillEffect_SpawnTornado), "SpawnTornado")]
[JsonDerivedType(typeof(HeroSkillEffect_SpeedBonus), "SpeedBonus")]
public abstract class HeroSkillEffect
{
    /// <summary>How many units one run marks at most: a sign on each of a whole army would hide the fight.</summary>
    protected const int MostMarks = 10;

    public virtual string SetupDescription(string descriptionText) => descriptionText;

    public abstract void ApplyEffect(Unit owner);

    /// <summary>The fight is over.</summary>
    public virtual void DisableEffect()
    {
    }

    protected static string Fill(string descriptionText, float percent) =>
        MessageText.Format(descriptionText, LocalizationManager.Instance.Rules, Math.Round(percent, 2));

    protected static void ShowAt(Unit unit, BattleEffect? effect, float height = 0, float scale = 1)
    {
        if (!unit.isDead)
            BattleController.instance.FX.Spawn(effect, unit.Position.Raised(unit.navMeshAgent.BaseOffset + height), scale);
    }
}
