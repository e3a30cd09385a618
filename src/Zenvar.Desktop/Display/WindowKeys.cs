using Zenvar.Engine;

namespace Zenvar.Desktop.Display;

internal enum WindowCommand
{
    None,
    Close,
    ToggleFullScreen,
}

/// <summary>The keys with which a person of each system works a window. They act on the window and do not reach the game.</summary>
internal static class WindowKeys
{
    private const SDL_Keymod chords =
        SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_SHIFT;

    /// <summary>
    /// A Mac app's menu, which SDL makes, already closes on Cmd+Q and Cmd+W and switches full screen on Ctrl+Cmd+F, as the green button
    /// does; full screen is left to it, since switching here as well would undo the switch. Closing twice does no harm, so Cmd+Q and
    /// Cmd+W close here too, and so does Alt+F4 elsewhere: Windows has SDL turn it into a request to close, and most Linux desktops
    /// take it themselves, but not every Wayland one.
    /// </summary>
    public static WindowCommand Command(DesktopSystem system, SDL_Keycode key, SDL_Keymod modifiers)
    {
        var held = modifiers & chords;
        return system switch
        {
            DesktopSystem.MacOS when (key is SDL_Keycode.SDLK_Q or SDL_Keycode.SDLK_W) && Only(held, SDL_Keymod.SDL_KMOD_GUI) =>
                WindowCommand.Close,
            DesktopSystem.MacOS => WindowCommand.None,
            _ when key == SDL_Keycode.SDLK_F4 && Only(held, SDL_Keymod.SDL_KMOD_ALT) => WindowCommand.Close,
            _ when key == SDL_Keycode.SDLK_F11 && held == 0 => WindowCommand.ToggleFullScreen,
            _ when key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && Only(held, SDL_Keymod.SDL_KMOD_ALT) =>
                WindowCommand.ToggleFullScreen,
            _ => WindowCommand.None,
        };
    }

    /// <summary>Whether the keys held are of this kind alone, on either side of the keyboard.</summary>
    private static bool Only(SDL_Keymod held, SDL_Keymod kind) => held != 0 && (held & ~kind) == 0;
}
