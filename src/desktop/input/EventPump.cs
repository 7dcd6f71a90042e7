/*
 * Empties SDL's event queue and turns each event into calls on Controls. Mouse buttons go through
 * MouseButtons first, then join touches in Fingers, which gives each pointer a finger number;
 * keys, text, the wheel and the sensor go to Controls directly. Mouse and touch positions are
 * converted to the game's screen through the window's current viewport. Closing the window only
 * sets QuitAsked, which the caller has to look at after Drain.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gloop.Desktop;

/// <summary>Passes what the player does in the window on to <see cref="Controls"/>.</summary>
internal sealed unsafe class EventPump
{
    private readonly Window window;
    private readonly Fingers fingers = new();
    private readonly MouseButtons mouse = new();

    public EventPump(Window window)
    {
        this.window = window;
        // Otherwise SDL also sends a mouse event for a touch, and one finger would arrive as two
        // pointers.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Set before text input starts, which could otherwise bring up the on-screen keyboard.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        window.StartTextInput();
        Accelerometer.Open();
    }

    /// <summary>Whether the window was closed.</summary>
    public bool QuitAsked { get; private set; }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so D becomes Key.A + 3; this needs Key to list
    /// A to Z in an unbroken row. Null means that the game has no use for the key.
    /// </summary>
    private static Key? GameKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Shake,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Mirror,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key - SDL_Keycode.SDLK_A),
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                QuitAsked = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Both records are cleared along with the controls, so a button or finger let go
                // later finds no holder in Fingers and causes no second release.
                mouse.Forget();
                fingers.Forget();
                Controls.ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                fingers.Move(PointerId.Mouse, MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Controls.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleTouch(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Controls.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_SENSOR_UPDATE:
                Controls.Accelerate(Accelerometer.Read(happened.sensor));
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        // The raw window position goes in, because the echo check compares places exactly. A
        // second button pressed while the first is down gives Press again, which Fingers ignores
        // since the mouse already holds a finger.
        switch (mouse.Change(button.button, button.down, button.timestamp, button.x, button.y))
        {
            case FingerChange.Press:
                fingers.Press(PointerId.Mouse, MousePoint(button.x, button.y));
                break;
            case FingerChange.Release:
                fingers.Release(PointerId.Mouse, MousePoint(button.x, button.y));
                break;
        }
    }

    private void HandleTouch(in SDL_TouchFingerEvent touch)
    {
        var viewport = window.Viewport;
        // SDL gives touches as fractions of the window, so 0.5 on a surface 1200 pixels wide is
        // pixel 600.
        var point = viewport.ToScreen(new(touch.x * viewport.SurfaceWidth, touch.y * viewport.SurfaceHeight));
        // The device is part of the identity, since two touch screens may use the same finger
        // number.
        var pointer = new PointerId((ulong)touch.touchID, (ulong)touch.fingerID);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                fingers.Press(pointer, point);
                break;
            case SDL_EVENT_FINGER_MOTION:
                fingers.Move(pointer, point);
                break;
            // A cancelled touch ends like a lifted one, or its finger number would stay taken.
            default:
                fingers.Release(pointer, point);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // Holding F11 sends repeats, which would flip the window back and forth.
        if (stroke.key == SDL_Keycode.SDLK_F11 && stroke.down && !stroke.repeat)
        {
            window.ToggleFullScreen();
        }
        else if (GameKey(stroke.key) is { } key && !stroke.repeat)
        {
            // There are two Shift keys, and one may still be held.
            Controls.Key(key, key == Key.Mirror ? (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 : stroke.down);
        }
    }

    /// <summary>
    /// Mouse positions come in window units, while the viewport counts pixels: at a density of 2, x
    /// = 300 is pixel 600.
    /// </summary>
    private Vector2 MousePoint(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);
}
