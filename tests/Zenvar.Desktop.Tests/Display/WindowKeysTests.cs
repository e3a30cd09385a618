using Zenvar.Desktop.Display;
using Zenvar.Engine;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Zenvar.Desktop.Tests.Display;

public sealed class WindowKeysTests
{
    public static TheoryData<DesktopSystem, SDL_Keycode, SDL_Keymod, string> Keys => new()
    {
        // A Mac closes on Cmd+Q and Cmd+W, from either Cmd key, and leaves full screen to its menu, which takes Ctrl+Cmd+F itself.
        { DesktopSystem.MacOS, SDLK_Q, SDL_KMOD_LGUI, nameof(WindowCommand.Close) },
        { DesktopSystem.MacOS, SDLK_W, SDL_KMOD_RGUI, nameof(WindowCommand.Close) },
        { DesktopSystem.MacOS, SDLK_Q, SDL_KMOD_GUI | SDL_KMOD_SHIFT, nameof(WindowCommand.None) },
        { DesktopSystem.MacOS, SDLK_F, SDL_KMOD_CTRL | SDL_KMOD_GUI, nameof(WindowCommand.None) },
        { DesktopSystem.MacOS, SDLK_F4, SDL_KMOD_ALT, nameof(WindowCommand.None) },
        { DesktopSystem.MacOS, SDLK_F11, SDL_KMOD_NONE, nameof(WindowCommand.None) },

        // Elsewhere Alt+F4 closes; F11 and Alt+Enter switch full screen. A lock key held changes nothing; another chord is not theirs.
        { DesktopSystem.Windows, SDLK_F4, SDL_KMOD_LALT, nameof(WindowCommand.Close) },
        { DesktopSystem.Linux, SDLK_F4, SDL_KMOD_RALT | SDL_KMOD_NUM, nameof(WindowCommand.Close) },
        { DesktopSystem.Linux, SDLK_F11, SDL_KMOD_CAPS, nameof(WindowCommand.ToggleFullScreen) },
        { DesktopSystem.Windows, SDLK_RETURN, SDL_KMOD_ALT, nameof(WindowCommand.ToggleFullScreen) },
        { DesktopSystem.Linux, SDLK_KP_ENTER, SDL_KMOD_LALT, nameof(WindowCommand.ToggleFullScreen) },
        { DesktopSystem.Linux, SDLK_F4, SDL_KMOD_NONE, nameof(WindowCommand.None) },
        { DesktopSystem.Windows, SDLK_F11, SDL_KMOD_SHIFT, nameof(WindowCommand.None) },
        { DesktopSystem.Linux, SDLK_F4, SDL_KMOD_CTRL | SDL_KMOD_ALT, nameof(WindowCommand.None) },
        { DesktopSystem.Windows, SDLK_RETURN, SDL_KMOD_NONE, nameof(WindowCommand.None) },
        { DesktopSystem.Linux, SDLK_Q, SDL_KMOD_GUI, nameof(WindowCommand.None) },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachSystemHasItsOwnWindowKeys(DesktopSystem system, SDL_Keycode key, SDL_Keymod modifiers, string command) =>
        Assert.Equal(command, $"{WindowKeys.Command(system, key, modifiers)}");
}
