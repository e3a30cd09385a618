namespace Zenvar.Game.Progression.Idle;

public sealed class IdleRewardsController
{
    public static IdleRewardsController instance { get; } = new();

    public static bool isFightStarted => false;

    public void enemyDead(Unit enemy) { }

    public void startFight() { }

    public void endFight() { }
}
