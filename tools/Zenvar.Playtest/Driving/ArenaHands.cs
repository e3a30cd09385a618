/*
 * Steps through the arena from its tab to a fight's result, each method starting on the screen
 * where the one before it ended.
 */
namespace Zenvar.Playtest.Driving;

public static class ArenaHands
{
    public static Save WithArena(this Save save) => save.With("ARENA_UNLOCKED", 1);

    extension(Driver game)
    {
        public void OpenArena()
        {
            game.Tap("ArenaTab");
            game.WaitUntil(() => game.Screen == nameof(ArenaUI));
            game.Wait(1);
        }

        /// <summary>From the ladder to the formation against the lowest rated rival on offer.</summary>
        public void ChallengeRival()
        {
            game.Tap("Challenge");
            game.Tap("Rival5");
            game.WaitUntil(() => game.Screen == nameof(BattleUI));
        }

        public void FightRival()
        {
            game.Tap("Fight");
            // Allows 300 simulated seconds, as a fight outlasts the default wait of 10.
            game.WaitUntil(() => game.Popup == nameof(ArenaCombatResultsPopup), 300);
        }
    }
}
