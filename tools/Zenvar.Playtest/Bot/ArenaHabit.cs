/*
 * Opens the arena, claims the reward if its popup is showing, and then fights at most one rival.
 * Any further free fights wait for the habit's next turn.
 */
namespace Zenvar.Playtest.Bot;

/// <summary>Looks in once a sitting for the ladder's rewards, and uses up the free fights.</summary>
internal sealed class ArenaHabit : IHabit
{
    public string Feature => "arena";

    public int Order => 68;

    public bool Play(Driver game)
    {
        var arena = ArenaController.Instance;
        // An unlocked arena that is not yet initialised is visited whatever its counts say;
        // afterwards there must be a fight or a reward.
        if (!arena.Unlocked || (arena.IsInitialized && !CanFight(arena) && ArenaRewards.DailyRewardReady == 0))
            return false;

        game.OpenArena();
        if (game.Popup == nameof(ArenaRewardPopup))
        {
            game.Tap("Claim");
            game.Wait(2);
        }

        if (CanFight(arena) && !game.IsInterrupted)
        {
            game.ChallengeRival();
            game.FightRival();
            game.Tap("Continue");
            game.Wait(1);
        }

        return true;
    }

    private static bool CanFight(ArenaController arena) => arena.CurrentFreeAttemptsCount > 0 && BattleController.playerUnitsCount > 0;
}
