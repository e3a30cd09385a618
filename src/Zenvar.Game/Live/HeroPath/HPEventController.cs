namespace Zenvar.Game.Live.HeroPath;

public sealed class HPEventController
{
    public static HPEventController instance { get; } = new();

    public static HPEventConfig HPEventConfig => Assets.Definitions<HPEventConfig>("HPEvents")[0];

    public static int playerMightOnStartEvent => BattleController.playerMight;

    public void FinishFight(bool win) { }

    public void TryStartHpEvent() { }

    public int CountStartEvents => Prefs.GetInt("HPEVENT_COUNT");

    public void checkTasks(QuestActionType questActionType, int customValue, Fraction? fraction) { }
}
