namespace Zenvar.Game.Progression.Tasks;

public sealed class DailyTask : Task
{
    public Item? reward { get; set; }
}
