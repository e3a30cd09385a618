/*
 * Carries input both ways between SDL and the scene. GameLoop hands Translate the events that the
 * window did not take itself, and each becomes at most one call on the InputRouter, with positions
 * converted by ToCanvas and key codes by ToKey. After a frame it calls Reflect, which reads back
 * what the scene now wants and calls the system only where that differs from the state kept here.
 */
using Zenvar.Desktop.Display;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Input;
using Zenvar.Engine.Scene;
using static SDL.SDL_EventType;

namespace Zenvar.Desktop;

/// <summary>
/// Turns the mouse and the keyboard into the engine's input. The left button is the finger; SDL captures the mouse while it is held,
/// so a drag that leaves the window still gets its release.
/// </summary>
internal sealed unsafe class InputTranslator(GameWindow window) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private ITextHandler? textFocus;
    private bool isOverButton;

    public void Translate(in SDL_Event e, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToCanvas(e.button.x, e.button.y));
                break;
            // During a drag the pointer keeps its last place. Otherwise it goes to (-1, -1), just
            // off the canvas's top left corner, so it does not linger where it left.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.MovePointer(-Vector2.One);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            // The repeat flag is not looked at, so a key held down arrives as further presses.
            case SDL_EVENT_KEY_DOWN:
                input.PressKey(ToKey(e.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                input.ReleaseKey(ToKey(e.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>After a frame: makes the cursor's shape and the system's text input follow the scene.</summary>
    public void Reflect(InputRouter input)
    {
        if (isOverButton != input.IsOverButton)
        {
            isOverButton = input.IsOverButton;
            SDL_SetCursor(isOverButton ? hand : SDL_GetDefaultCursor());
        }

        // The bounds are read only when the focus changes hands. No focus, or one that is not a
        // Node, passes null.
        if (textFocus != input.TextFocus)
        {
            textFocus = input.TextFocus;
            window.SetTextInput((textFocus as Node)?.WorldBounds);
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>
    /// The ranges need Key to list A to Z and F1 to F12 in unbroken order, as SDL does: SDLK_C is 2
    /// past SDLK_A and gives Key.A + 2. A key not listed is still passed on, as Key.None.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    /// <summary>
    /// SDL reports window coordinates, while the viewport takes pixels: at density 2, a mouse at
    /// (100, 50) is pixel (200, 100) before the viewport maps it.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => window.Viewport.ToCanvas(new Vector2(x, y) * window.Density);
}
