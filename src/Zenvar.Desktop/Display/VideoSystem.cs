namespace Zenvar.Desktop.Display;

/// <summary>SDL's connection to the desktop, which must outlive every window and device.</summary>
internal sealed class VideoSystem : IDisposable
{
    private const string x11UsesXInput2 = "SDL_VIDEO_X11_XINPUT2";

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

        // Under X11, SDL takes each button of the pointer twice over XInput2: from the pointer and from the device behind it. Mostly
        // the second copy repeats the state and is dropped, but a press and a release at the same instant, as a tap on a touchpad or a
        // fast click gives them, arrive as press, release, press, release: two clicks. The core events come once, and they carry all
        // the game reads: the buttons, the wheel, the keys and text; a touch screen moves the pointer as a mouse does.
        SDL_SetHint(x11UsesXInput2, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw DisplayException.FromSdl("There is no display to open a window on");
    }

    public void Dispose() => SDL_Quit();
}
