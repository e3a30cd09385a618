/*
 * Levels the player up when the game offers it, and reports no play if either tap fails.
 */
namespace Zenvar.Playtest.Bot;

internal sealed class LevelHabit : IHabit
{
    public string Feature => "player level";

    public int Order => 12;

    public bool Play(Driver game)
    {
        if (!LevelController.availableToLevelUp || !game.TryTap("Experience") || !game.TryTap("LevelUp", seconds: 1))
            return false;

        // Waits out the delay as well as the flight.
        game.Wait(TargetForFly.AnimationDelay + TargetForFly.AnimationDuration);
        return true;
    }
}
