/*
 * Draws one pass reward in a cell: init picks the picture from the reward's type, then shows its
 * count, tone and minutes.
 */
namespace Zenvar.Game.Progression.EventPass;

/// <summary>The picture and the amount of a pass reward.</summary>
public sealed class GoldenPassRewardIcon() : RewardCell(180)
{
    private readonly Label minutesText = Kit.Caption("", 32).At(Align.TopLeft, 12, 6);

    public void init(GoldenPassReward reward)
    {
        // A type outside the three named ones takes its currency's icon, and energy's when no
        // currency is set.
        var art = reward.type switch
        {
            GoldenPassRewardType.Item => reward.item?.icon,
            GoldenPassRewardType.LevelUp => "ui/level",
            GoldenPassRewardType.InventorySlot => "ui/inventory",
            _ => Currency.currencies[reward.CurrencyType ?? ItemType.Energy].Icon,
        };
        CustomDebug.Log("GoldenPassRewardIcon init: " + art);
        // VIP is tested before free, so a reward that is both shows violet.
        ShowCount(art, reward.count, reward.vip ? Tone.Violet : reward.free ? Tone.Blue : Tone.Gold);
        Add(minutesText).Text = reward.minutes > 0 ? $"{reward.minutes}" : "";
    }
}
