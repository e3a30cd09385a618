/*
 * Lists the rooms on two reusable cards, whose room ids follow from the page number. Enabling the
 * popup turns to the page of the furthest room, and the arrows turn on from there. A card click
 * visits its room, or only closes the list when that room is already open or does not exist.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>The list of rooms, two to a page.</summary>
public sealed class RoomsPopup : Popup
{
    private readonly RoomCard first, second;
    private readonly Button backButton, nextButton;

    public RoomsPopup()
    {
        (first, second) = (new("Room1", () => roomClick(1)), new("Room2", () => roomClick(2)));
        backButton = Kit.IconButton("PreviousPage", "ui/back", prevRoom);
        nextButton = Kit.IconButton("NextPage", "ui/arrow_right", nextRoom);
    }

    public int page { get; private set; }

    public void updateView()
    {
        first.Show(Room.WithId(2 * page - 1));
        CustomDebug.Log("slider1.maxValue: 1");
        CustomDebug.Log($"slider1.value: {first.Progress.Value}");
        second.Show(Room.WithId(2 * page));
        (backButton.Active, nextButton.Active) = (page > 1, 2 * page < RoomController.rooms.Count);
    }

    public void nextRoom() => TurnTo(page + 1);

    public void prevRoom() => TurnTo(page - 1);

    public void roomClick(int number)
    {
        // Card 1 on page 2 is room 4 + 1 - 2 = 3.
        if (Room.WithId(2 * page + number - 2) is { } room && room != Room.currentOpenedRoom)
            RoomController.instance.Visit(room);
        else
            Close();
    }

    protected override Node Build() => Kit.Dialog("#rooms", Close, [first, second, Kit.Row(backButton, nextButton)], tone: Tone.Wood);

    /// <summary>
    /// Integer division finds the page: room 3 gives 4 / 2 = 2, and room 4 gives 5 / 2 = 2 as well.
    /// </summary>
    protected override void OnEnable() => TurnTo(((Room.Furthest?.id ?? 1) + 1) / 2);

    private void TurnTo(int wanted)
    {
        page = wanted;
        updateView();
    }
}
