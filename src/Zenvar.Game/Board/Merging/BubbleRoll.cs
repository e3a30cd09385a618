/*
 * Runs once per merge, after the result chip exists, and may put one extra chip on the board
 * inside a bubble. Roll turns away early play and results without a bubble price. It then either
 * draws a special item, when no bubble has grown for long enough, or tests BasicChance for a copy
 * of the result. Both ways end in Grow, which needs a free cell and restarts the board's bubble
 * timer.
 */
namespace Zenvar.Game.Board.Merging;

/// <summary>Whether a merge grows a bubble, and with what in it.</summary>
public static class BubbleRoll
{
    public const float DefaultAdBubbleChance = .8f;

    private const int firstTaskLevel = 7, specialFromDraw = 21, beeLevelShift = 5, highestAdLevel = 6;

    private static Constants Tuning => Constants.Instance;

    private static float AdChance =>
        RemoteConfigService.Instance.RemoteConfigServer?.adBubbleChance is { } remote && remote.IsRCValid()
            ? remote : DefaultAdBubbleChance;

    /// <summary>The chance in percent that a merge of this pair is copied into a bubble.</summary>
    public static float BasicChance(Chip dragged, Chip target)
    {
        var (item, chances) = (dragged.item, Tuning.BasicBubbleChancesList);
        // Level 1 reads entry 0; a level 3 bee reads 3 - 1 + 5 = 7, or the last entry if the list
        // is shorter.
        var index = item.level - 1 + (item.type == ItemType.Bee ? beeLevelShift : 0);
        var chance = chances.Count == 0 ? 0 : chances[Math.Clamp(index, 0, chances.Count - 1)];
        // The first band above the player's level wins, so the bands must be listed by rising
        // maxLevel.
        var band = Tuning.RelevanceMultsList.Find(levels => levels.maxLevel > LevelController.level);
        chance *= band?.relevanceTypePairsList.Find(pair => pair.itemType == item.type)?.relevanceMult ?? 1;
        // Bubbles already on show thin out new ones: three of them leave a third of the chance.
        // Max guards the division when there are none.
        chance /= Math.Max(1, ItemsController.chips.Count(chip => chip is { IsBubble: true, IsShown: true, Trash: <= Cover.Web }));
        chance *= Tuning.NoPairLevelHigherChanceMult;
        return target.fromBubble == 1 ? chance * 2 : chance;
    }

    internal static void Roll(Chip dragged, Chip target, Chip result)
    {
        if (LevelController.level == 1 || TasksController.currentLevel < firstTaskLevel || result.bubblePrice == 0)
            return;

        var isSpecialDue =
            !EquipmentController.isEqField && FieldController.instance.TimeWithoutBubble >= Tuning.BubbleSpecialTimerInSeconds;
        // A due special whose draw falls below the threshold still gets the ordinary roll, but one
        // that draws no item ends the matter here.
        if (isSpecialDue && Rng.Range(0, 100) >= specialFromDraw)
        {
            if (DrawSpecial() is { } special)
                Grow(special, target, adChance: 1);
        }
        else if (BasicChance(dragged, target) >= Rng.Range(0, 100))
        {
            Grow(result.item, target, AdChance);
        }
    }

    // The draw runs one past the weights, which leaves a chance of nothing.
    private static Item? DrawSpecial()
    {
        var pairs = Tuning.SpecialBubblePairList;
        return WeightedDraw.At(Rng.Range(0f, pairs.Sum(pair => pair.weight) + 1), pairs, pair => pair.weight)?.item;
    }

    private static void Grow(Item item, Chip origin, float adChance)
    {
        // On a full board nothing grows and the timer is left alone, so a special that is due
        // stays due for the next merge.
        if (origin.freeNearestCell is not (>= 0 and var cellId))
            return;

        var bubble = ChipLifecycle.CreateAt(item, cellId, Cover.None, inBubble: true)!;
        bubble.jump(origin.WorldPosition);
        if (item is { mayBubbleAd: true, level: <= highestAdLevel } && AdController.needAd && Rng.Value <= adChance)
            bubble.isBubbleAd = true;
        FieldController.instance.TimeWithoutBubble = 0;
        Report.Event("bubbles_shown", item.title);
    }
}
