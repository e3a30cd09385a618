namespace Zenvar.Game.Progression.BattlePass;

/// <summary>One step of the pass. One with a promo picture, an art key, announces a feature of the game.</summary>
public sealed record BattlePassMilestone(
    int RequiredScore, Reward? Reward, Reward? PremiumReward, string? PromoSprite = null, string? PromoLocale = null, string? PromoLocaleTop = null);
