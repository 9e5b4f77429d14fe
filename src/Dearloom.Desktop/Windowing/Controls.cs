/*
 * Translates SDL events, one per call of Handle, into entries in the game's input queue. Mouse
 * positions go through the letterbox to screen points and are kept in a field, which later
 * presses, releases and wheel turns report. A second field remembers whether a press is open, so
 * that a release is sent only for a press that the game was told of.
 */
using Dearloom.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace Dearloom.Desktop.Windowing;

/// <summary>Turns the mouse and the keyboard into the game's input. The left button is the one finger.</summary>
internal sealed class Controls
{
    private Vector2 position;
    private bool isPressed;

    /// <param name="density">The window's pixels for each of the units in which the mouse is reported.</param>
    public void Handle(in SDL_Event e, InputQueue input, Letterbox letterbox, float density)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // The letterbox counts in pixels, so the density comes first: at density 2, a
                // mouse at 100 is over pixel 200.
                MoveTo(letterbox.ToScreen(new Vector2(e.motion.x, e.motion.y) * density));
                input.Move(position);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Ends a press whose release never arrived, at its last position, before the new
                // one moves it.
                Lift(input);
                // A click on the bars beside the picture still moves the position, but starts no
                // press.
                isPressed = MoveTo(letterbox.ToScreen(new Vector2(e.button.x, e.button.y) * density));
                if (isPressed)
                    input.Press(position);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(letterbox.ToScreen(new Vector2(e.button.x, e.button.y) * density));
                Lift(input);
                break;
            // The button may come up while another window has the focus, so the press ends here.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Lift(input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(position, new(e.wheel.x, e.wheel.y));
                break;
            // Keys that KeyOf does not map are dropped here; typed characters arrive as text input
            // events instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is not KeyboardKey.None and var key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    private static KeyboardKey KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => KeyboardKey.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyboardKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyboardKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => KeyboardKey.Escape,
        SDL_Keycode.SDLK_LEFT => KeyboardKey.Left,
        SDL_Keycode.SDLK_RIGHT => KeyboardKey.Right,
        SDL_Keycode.SDLK_UP => KeyboardKey.Up,
        SDL_Keycode.SDLK_DOWN => KeyboardKey.Down,
        SDL_Keycode.SDLK_HOME => KeyboardKey.Home,
        SDL_Keycode.SDLK_END => KeyboardKey.End,
        SDL_Keycode.SDLK_M => KeyboardKey.M,
        _ => KeyboardKey.None,
    };

    // A finger cannot leave the screen, so a mouse that does is held at its edge. Returns whether it is on the screen.
    private bool MoveTo(Vector2 point)
    {
        position = Vector2.Clamp(point, Vector2.Zero, Screen.DesignSize - Vector2.One);
        // Tests the point as it came, not the clamped position, which would always pass; the
        // rectangle is grown by one to tolerate a point just over the edge.
        return new Rect(Vector2.Zero, Screen.DesignSize).Grow(1).Contains(point);
    }

    private void Lift(InputQueue input)
    {
        if (isPressed)
            input.Release(position);
        isPressed = false;
    }
}
