namespace Zenvar.Playtest.Bot;

/// <summary>Places a piece of furniture whenever the army is strong enough, and moves on from a furnished room.</summary>
internal sealed class RoomsHabit : IHabit
{
    public string Feature => "rooms";

    public int Order => 14;

    public bool Play(Driver game)
    {
        if (Room.Furthest is not { IsFinished: false } room || !room.tasks[0].filled || !game.TryTap("Rooms"))
            return false;

        if (game.TryTap("Marker", seconds: 2))
            return game.TryTap("Complete", seconds: 1) && game.TryTap("Ok", seconds: 2);
        return game.TryTap("Finish") && game.TryTap("Continue", seconds: 12);
    }
}
