/*
 * Visits the three quest tabs in turn, claiming in each until no claim button can be tapped or
 * another popup takes over, and stops early once a chest has been tapped.
 */
namespace Zenvar.Playtest.Bot;

/// <summary>Claims every finished quest and opens every chest that this fills.</summary>
internal sealed class QuestHabit : IHabit
{
    public string Feature => "quests";

    public int Order => 12;

    public bool Play(Driver game)
    {
        if (QuestController.Instance.QuestCountText.Length == 0 || !game.TryTap("Quests"))
            return false;

        game.Wait(.5f);
        foreach (var (tab, period) in new[]
            { ("ChainsTab", null), ("DailyTab", QuestController.Instance.Daily), ("WeeklyTab", QuestController.Instance.Weekly) })
        {
            if (!game.TryTap(tab))
                break;
            while (game.Popup == nameof(QuestsPopup) && game.TryTap("Claim"))
                game.Wait(2);
            // Button names count from 1, so index 2 taps Chest3. The null period of ChainsTab and
            // an index of -1 both fail the pattern.
            if (period?.Chests.FindIndex(chest => chest.Active) is >= 0 and var ready && game.TryTap($"Chest{ready + 1}"))
            {
                game.Wait(.5f);
                if (game.Popup == nameof(HeroChestWindow))
                    game.WatchChests();
                break;
            }
        }

        return true;
    }
}
