namespace Zenvar.Game.Progression.Tasks;

/// <summary>A task's title and description, which for three pieces differ in one A/B group.</summary>
internal static class TaskTexts
{
    public static (string Title, string Description) Of(Task task)
    {
        var (title, description) = (RoomController.Room2DGroup, task.id) switch
        {
            (RoomController.FlatGroup, "1_Task_1_13") => ("Journals", "Place journals"),
            (RoomController.FlatGroup, "1_Task_1_11") => ("Stool", "Place a new stool"),
            (RoomController.FlatGroup, "1_Task_1_7") => ("Fan", "Hang a fan"),
            _ => (task.title, task.desc),
        };
        return (L.s(title), L.s(description));
    }
}
