/*
 * Draws one entry of the rooms list. Show derives the whole state of the card from the room's id
 * against that of the furthest room, so one card can be reused for another room on each page.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>A room in the list: its picture and name, and whether it is done, under way or locked.</summary>
internal sealed class RoomCard : ButtonClickSound
{
    private readonly Picture image = new() { Size = new(780, 440), Dock = Align.Top, Y = 20 };
    private readonly Picture mark = new(size: 120);
    private readonly LocalizationText title = Kit.Heading("", 40).LeftAligned();

    public RoomCard(string name, Action onClick) : base(name, onClick)
    {
        Size = new(820, 560);
        Face.AddRange(
            Kit.Plate(Theme.Card), image, mark.At(Align.TopRight, -32, 32),
            title.Sized(500, 70).At(Align.BottomLeft, 30, -20), Progress.At(Align.BottomRight, -26, -28));
    }

    public Meter Progress { get; } = new(Tone.Gold) { Size = new(240, 52) };

    public void Show(Room? room)
    {
        var reached = Room.Furthest?.id ?? 0;
        // A null room compares as false, so an id past the last room shows as locked.
        Interactable = room?.id <= reached;
        (image.Art, image.Grey, title.LocalizationKey) = (room?.image, !Interactable, room?.title ?? "#room_undiscovered");
        // With room 3 the furthest, room 2 has the check, room 4 the lock, and room 3 the star
        // until its reward is paid.
        mark.Art = !Interactable ? "ui/lock" : room!.id < reached || room.IsFinished ? "ui/check" : "ui/star";
        Progress.Active = Interactable;
        Progress.Show(room?.tasks.Count(task => task.completed) ?? 0, room?.tasks.Count ?? 0);
    }
}
