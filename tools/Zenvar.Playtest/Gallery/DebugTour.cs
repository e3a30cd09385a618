namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Opens the debug screen with F12 in a debug-environment game.
/// </summary>
internal sealed class DebugTour : ITour
{
    public void Walk(Album album)
    {
        album.Start(Saves.AtLevel(20), EnvironmentType.Debug).Press(Key.F12);
        album.Snap("debug_screen");
    }
}
