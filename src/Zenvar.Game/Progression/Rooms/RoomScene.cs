namespace Zenvar.Game.Progression.Rooms;

/// <summary>A loaded room, seen through a camera that can tour it.</summary>
public sealed class RoomScene : Group
{
    private const float tourZoom = 1.3f, tourSway = 150, tourSeconds = 7;

    public RoomScene(RoomLayout layout, string title, List<Task> tasks) : base("Room")
    {
        (Title, Tasks) = (title, tasks);
        Add(Kit.Backdrop(layout.backdrop));
        foreach (var (piece, task) in layout.pieces.Zip(tasks))
            Add(new Furniture(piece, task));
    }

    public string Title { get; }

    public List<Task> Tasks { get; }

    public int PlacedCount => Tasks.Count(task => task.completed);

    public bool IsFurnished => PlacedCount == Tasks.Count;

    /// <summary>Closes in, sweeps from one side to the other and draws back.</summary>
    public void PlayTour() => this.TweenProgress(tourSeconds, progress =>
    {
        var closeness = MathF.Pow(MathF.Sin(progress * MathF.PI), 2);
        Scale = new(float.Lerp(1, tourZoom, closeness));
        X = closeness * tourSway * MathF.Sin(progress * MathF.Tau);
    });

    public void ResetCamera()
    {
        this.KillTweens();
        (Scale, X) = (Vector2.One, 0);
    }
}
