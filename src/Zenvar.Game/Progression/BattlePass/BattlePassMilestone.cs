using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.BattlePass;

/// <summary>
/// One step of the pass. One with a promo picture, an art key, announces a feature of the game. Milestones of equal score share their
/// flags.
/// </summary>
public sealed record BattlePassMilestone(
    int RequiredScore,
    Reward? Reward,
    Reward? PremiumReward,
    string? PromoSprite = null,
    string? PromoLocale = null,
    string? PromoLocaleTop = null)
{
    public bool IsPromoStep => PromoSprite is not null;

    [JsonIgnore]
    public bool IsRewardCollected { get => Prefs.GetFlag(Key); set => SaveController.save(Key, value); }

    [JsonIgnore]
    public bool IsPremiumCollected { get => Prefs.GetFlag(Key + "Premium"); set => SaveController.save(Key + "Premium", value); }

    private string Key => $"_battlepass_milestone{RequiredScore}_collected";

    /// <summary>Whether there is anything to pay: a remote record may name an item that does not exist, or no reward at all.</summary>
    public static bool IsUsable([NotNullWhen(true)] Reward? reward) => IconOf(reward) is not null;

    public static string? IconOf(Reward? reward) =>
        reward?.HeroChestConfig?.CardIcon ?? reward?.Item?.icon ?? reward?.HeroData?.HeroItem.icon;

    public bool CanBeClaimed(int currentScore, bool isPremiumAvailable) => currentScore >= RequiredScore
        && ((!IsRewardCollected && IsUsable(Reward)) || (isPremiumAvailable && !IsPremiumCollected && IsUsable(PremiumReward)));

    public void CollectReward(RewardUI rewardUI)
    {
        if (IsRewardCollected || !IsUsable(Reward))
            return;

        IsRewardCollected = true;
        Grant(Reward, rewardUI);
    }

    public void CollectPremium(RewardUI rewardUI)
    {
        if (IsPremiumCollected || !BattlePassController.IsPremiumAvailable() || !IsUsable(PremiumReward))
            return;

        IsPremiumCollected = true;
        Grant(PremiumReward, rewardUI);
    }

    private static void Grant(Reward reward, RewardUI rewardUI)
    {
        rewardUI.init(reward);
        rewardUI.claim("battlepass");
        if (reward.HeroData is { } hero)
            hero.AddSessionsCount++;
    }
}
