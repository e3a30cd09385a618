/*
 * Describes one reward of the pass and decides whether it can be claimed, then pays it. The
 * description is plain data, while the claim itself is a saved flag found by the reward's id, so
 * ids must differ within a pass. Claim is the way in: it checks availableClaim, lets Grant choose
 * the payment by type, then sets the flag and reports.
 */
using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.EventPass;

public enum GoldenPassRewardType { Item, Gem, Coin, Energy, Exp, GoldenStar, LevelUp, InfiniteEnergy_dont_use, InventorySlot }

public sealed class GoldenPassReward
{
    public int id, level;
    public GoldenPassRewardType type;
    public int count = 1;

    /// <summary>Only shown.</summary>
    public int minutes;

    public Item? item;
    public bool free = true;
    public bool vip;

    /// <summary>The view on the reward's own row, if it has one.</summary>
    [JsonIgnore]
    public GoldenPassRewardItem? rewardItem { get; set; }

    [JsonIgnore]
    public bool claimed { get => Prefs.GetFlag(ClaimedKey); set => SaveController.save(ClaimedKey, value); }

    public bool isCurrency => CurrencyType is not null;

    public bool LacksVip => vip && !VipController.vip;

    /// <summary>
    /// Each condition locks by itself: a free VIP reward needs only VIP, a paid one needs the pass,
    /// and a paid VIP reward needs both.
    /// </summary>
    public bool IsLocked => LacksVip || (!free && !GoldenPassController.isBought);

    /// <summary>
    /// Rewards of earlier levels stay claimable, since the level only has to be reached.
    /// </summary>
    public bool availableClaim => GoldenPassController.level >= level && !claimed && !IsLocked;

    public ItemType? CurrencyType => type switch
    {
        GoldenPassRewardType.Gem => ItemType.Gem,
        GoldenPassRewardType.Coin => ItemType.Coin,
        GoldenPassRewardType.Energy => ItemType.Energy,
        GoldenPassRewardType.Exp => ItemType.Exp,
        GoldenPassRewardType.GoldenStar => ItemType.GoldenStar,
        _ => null,
    };

    private string ClaimedKey => $"GOLDEN_PASS_REWARD_{id}_CLAIMED";

    /// <summary>
    /// Pays the reward, which flies from a point of the canvas, and reports it. Nothing happens unless it can be claimed.
    /// </summary>
    public void Claim(Vector2 from)
    {
        if (!availableClaim)
            return;

        Grant(from);
        claimed = true;
        AnalyticsController.sendEvent("GoldenPassItemClaim", new()
        {
            ["Id"] = id,
            ["Free"] = free,
            ["LevelGP"] = GoldenPassController.level,
            ["LastCompletedTask"] = Prefs.GetString(TaskReports.LastTaskKey),
        });
    }

    private void Grant(Vector2 from)
    {
        const string claimSource = "golden pass reward click";
        if (CurrencyType is { } currency)
        {
            // The full count is added here, and the flying chip is told not to add a reward, so
            // the amount isn't paid twice.
            Currency.currencies[currency].add(count, GoldenPassController.Source);
            // Each currency paid here needs a level 3 entry among the items, as First throws when
            // it finds none.
            var token = ItemsController.items.First(entry => entry.type == currency && entry.level == 3);
            UIController.instance.flyRewardsPanel.Add(new Chip().Show(token)).With(chip => chip.WorldPosition = from)
                .claim(addReward: false, claimSource);
        }
        else if (type == GoldenPassRewardType.Item && item is not null)
        {
            OfferItemExtensions.ClaimChip(item, from, claimSource);
        }
        else if (type == GoldenPassRewardType.LevelUp)
        {
            // Lifts experience to one past the next level's threshold. With a threshold of 200,
            // 120 becomes 201; a player already at 250 goes to 251 and loses nothing.
            Currency.exp.value = Math.Max(Currency.exp.value, LevelController.expSumToLevel(LevelController.level + 1)) + 1;
        }
        else if (type == GoldenPassRewardType.InventorySlot)
        {
            InventoryController.addSlots(count);
        }
    }
}
