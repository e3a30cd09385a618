namespace Zenvar.Desktop.Display;

/// <summary>There is no way to show the game. The message is one line, fit to show to the player.</summary>
internal sealed class DisplayException(string message) : Exception(message)
{
    /// <summary>Names what failed, followed by SDL's reason for its last failed call.</summary>
    public static DisplayException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
