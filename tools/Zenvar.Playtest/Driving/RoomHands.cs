namespace Zenvar.Playtest.Driving;

/// <summary>The ways into the rooms and the field event, and the furnishing of them.</summary>
public static class RoomHands
{
    extension(Driver game)
    {
        /// <summary>Taps a button that opens a room, and waits for the fade to pass.</summary>
        public void EnterRoom(string button)
        {
            game.Tap(button);
            game.Wait(1);
        }

        /// <summary>Lets the pause before the next field event run out.</summary>
        public void AwaitFieldEvent()
        {
            game.Skip(EventController.instance.timerDelay.timer);
            game.Wait(1);
            game.DismissPopups();
        }

        /// <summary>Completes the first open task of the room on show, and picks a look for its piece.</summary>
        public void PlacePiece(int variant = 0)
        {
            game.Tap("Marker");
            game.Tap("Complete");
            game.Tap($"Variant{variant}");
            game.Tap("Ok");
            game.Wait(2);
            game.FollowLessons();
            game.DismissPopups();
        }
    }
}
