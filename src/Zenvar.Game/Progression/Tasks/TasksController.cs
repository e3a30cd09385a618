namespace Zenvar.Game.Progression.Tasks;

public sealed class TasksController
{
    public static int currentLevel => Prefs.GetInt("TASK_CURRENT_LEVEL", 1);
}
