namespace Zenvar.Desktop.Display;

/// <summary>SDL's connection to the desktop, which must outlive every window and device.</summary>
internal sealed class VideoSystem : IDisposable
{
    /// <exception cref="DisplayException">There is no display.</exception>
    public VideoSystem()
    {
        // With no list, SDL ends on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        SDL_SetHint(SDL_HINT_APP_NAME, "Zenvar");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Alt+F4 asks to close the window on Windows, and closing the only window quits, which saves: both as SDL does by default.
        SDL_SetHint(SDL_HINT_WINDOWS_CLOSE_ON_ALT_F4, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw DisplayException.FromSdl("There is no display to open a window on");
    }

    public void Dispose() => SDL_Quit();
}
