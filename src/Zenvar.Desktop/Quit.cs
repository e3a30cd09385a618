namespace Zenvar.Desktop;

/// <summary>The one way to ask the game to leave: the loop ends at its next event, saves and closes the window.</summary>
internal static class Quit
{
    /// <summary>Safe from any thread, a signal's included: SDL's event queue takes it.</summary>
    public static unsafe void Request()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
