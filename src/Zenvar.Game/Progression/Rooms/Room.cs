using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.Rooms;

/// <summary>A room to furnish. Ids run from 1 in the order of the rooms, and are also those of their <see cref="RoomLayout"/>s.</summary>
[Definition("Rooms")]
public sealed class Room
{
    private const string lastOpenedKey = "LAST_OPENED_ROOM_ID";

    private static readonly RunLocal<Room?> shown = new();

    public int id;

    /// <summary>A localization key.</summary>
    public string title = "";

    /// <summary>The picture in the room list.</summary>
    public string image = "";

    /// <summary>Paid once the room is furnished.</summary>
    public Item reward = null!;

    /// <summary>One for each piece of the layout, in its order.</summary>
    public List<Task> tasks = [];

    /// <summary>The furthest room reached; null when the stored one does not exist.</summary>
    public static Room? lastOpenedRoom
    {
        get
        {
            var room = WithId(Prefs.GetInt(lastOpenedKey, 1));
            if (room is null && Prefs.HasKey(lastOpenedKey))
                Prefs.ReportUnreadable(lastOpenedKey);
            return room;
        }

        set => SaveController.save(lastOpenedKey, value?.id ?? 1);
    }

    /// <summary>As <see cref="lastOpenedRoom"/>, but null only when there are no rooms at all.</summary>
    public static Room? Furthest => lastOpenedRoom ?? RoomController.rooms.LastOrDefault();

    public static Room? currentOpenedRoom { get => shown.Value; set => shown.Value = value; }

    public static Room? nextRoom => Furthest is { } room ? WithId(room.id + 1) : null;

    /// <summary>Whether <see cref="reward"/> has been paid.</summary>
    [JsonIgnore]
    public bool IsFinished { get => Prefs.GetFlag($"ROOM_{id}_FINISHED"); set => SaveController.save($"ROOM_{id}_FINISHED", value); }

    public static Room? WithId(int id) => RoomController.rooms.Find(room => room.id == id);
}
