/*
 * Does one thing a turn for the hero path event: a claimable reward comes first, otherwise the
 * next task is fought or claimed. Only fights are limited, to one attempt an hour through
 * nextFight.
 */
namespace Zenvar.Playtest.Bot;

internal sealed class HeroPathHabit : IHabit
{
    private DateTime nextFight;

    public string Feature => "heroPath";

    public int Order => 17;

    public bool Play(Driver game)
    {
        if (!HPEventController.available)
            return false;

        var reward = HPEventController.rewards.Find(node => node.AvailableClaim);
        var task = HPEventTask.Next;
        var fights = task is { IsFight: true, Filled: false } && Clock.UtcNow >= nextFight;
        if (!(reward is not null || task.AvailableClaim || fights) || !game.TryTap("HeroPath", seconds: 1))
            return false;
        if (reward is not null)
        {
            return game.TryTap("HPEventTasksPopup/Rewards", seconds: 1.5f)
                && game.TryTap(reward.IsFullBundle ? "ClaimBundle" : $"Reward{reward.id}/Buy", seconds: 2);
        }

        game.TryTap($"Task{task.id}");
        // With no reward and no fight, the check above lets only a claimable task get this far.
        if (!fights)
            return game.TryTap("HPEventTasksPopup/Claim", seconds: 2);

        // Set before the tap, so an attempt that fails to start also waits an hour, as does a lost
        // fight.
        nextFight = Clock.UtcNow.AddHours(1);
        if (!game.TryTap("HPEventTasksPopup/Fight", seconds: 2))
            return false;
        game.FightToTheEnd();
        return true;
    }
}
