using System.Text.Json.Serialization;

namespace Zenvar.Game.Live.FieldEvent;

/// <summary>A field event. Ids run from 1 in the order of the list.</summary>
public sealed class EventConfig
{
    /// <summary>The file that lists them.</summary>
    public const string Path = "FieldEvents";

    public int id;

    /// <summary>A localization key.</summary>
    public string title = "";

    /// <summary>The length of the event, and of the pause before it.</summary>
    public int durationDays, daysToStart;

    /// <summary>The place in the sequence, which several events may share.</summary>
    public int number;

    /// <summary>The pass levels of the event before, the upper one excluded, that lead to this one.</summary>
    public int minPassLevels, maxPassLevels;

    /// <summary>The content path of the board's layout.</summary>
    public string board = "";

    /// <summary>The name of the room's <see cref="RoomLayout"/>, and a task for each of its pieces.</summary>
    public string sceneName = "";
    public List<Task> tasks = [];

    public GoldenPass goldenPass = new();

    [JsonIgnore]
    public FieldConfig fieldConfig => Assets.Load<FieldConfig>(board);
}
