/*
 * Translates one SDL event at a time into a call on InputFeed, and drops the kinds it has no case
 * for. DesktopWindow.PumpEvents calls Feed for the events it does not handle itself, after it has
 * given Screen the current size and density, on which the positions here depend. SDL counts y from
 * the top and the engine from the bottom, so each position and movement of the pointer or a finger
 * is flipped on the way.
 */
using SDL;
using Vesk.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Vesk.Desktop.Windowing;

/// <summary>Turns SDL's input events into the engine's.</summary>
internal static class SdlInput
{
    public static void Feed(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard covers both kinds, so the repeats of a held key are dropped and only its
            // first press gets through.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                InputFeed.SetKey(KeyOf(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(e.text.GetText() ?? "");
                break;
            // Must stand before the unguarded motion case, which would otherwise take these events
            // too. A locked pointer has no useful position, only movement, which is passed on
            // without scaling by the density.
            case SDL_EVENT_MOUSE_MOTION when Mouse.IsLocked:
                InputFeed.TurnMouse(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MoveMouse(FromPoints(e.motion.x, e.motion.y));
                break;
            // A button that ButtonOf does not know gives null, fails the pattern and is ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The position goes first, so that the press or release counts at the place where
                // it happened even if no motion event came before it.
                if (!Mouse.IsLocked) InputFeed.MoveMouse(FromPoints(e.button.x, e.button.y));
                InputFeed.SetButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                InputFeed.BeginTouch(IdOf(e.tfinger), PointOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.MoveTouch(IdOf(e.tfinger), PointOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                InputFeed.EndTouch(IdOf(e.tfinger), PointOf(e.tfinger));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.LoseFocus();
                break;
        }
    }

    /// <summary>
    /// With a density of 2 and a screen 1200 pixels high, the point (100, 50) becomes the pixel
    /// (200, 1100).
    /// </summary>
    private static Vector2 FromPoints(float x, float y) => new(x * Screen.Density, Screen.Height - y * Screen.Density);

    /// <summary>
    /// SDL gives fingers as shares of the window from 0 to 1, so no density is needed: (0.25, 0.1)
    /// on 800 by 600 becomes (200, 540).
    /// </summary>
    private static Vector2 PointOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// Keeps the low 31 bits, so the number is not negative and stays the same for a finger from
    /// its first event to its last.
    /// </summary>
    private static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Scancodes name places on the keyboard, not letters of the user's layout; typed text comes by
    /// its own event. The three ranges need Key to list its members in SDL's order without gaps: C
    /// is 2 after A in both. Digit 0 stands apart because SDL puts it after 9.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS or SDL_SCANCODE_KP_PLUS => Key.Plus,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
