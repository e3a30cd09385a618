namespace Zenvar.Game.Progression.Idle;

public sealed class IdleRewardsController
{
    public static IdleRewardsController instance { get; } = new();

    public void startFight() { }

    public void endFight() { }
}
