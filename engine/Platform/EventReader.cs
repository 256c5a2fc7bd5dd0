/*
 * Drains SDL's event queue and passes what it finds to an InputSource as mouse, key, text, touch
 * and focus changes. Prepare sets SDL's hints, and Window calls it before video starts. Each frame
 * Window updates the screen's size and then calls Drain, because positions are scaled and flipped
 * by that size. Quitting and reshaping are only flagged here, for Window to act on.
 */
using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Engine.Platform;

/// <summary>Turns the system's event queue into input. Unlike polling the devices, it misses no short click.</summary>
internal sealed unsafe class EventReader(InputSource input)
{
    /// <summary>
    /// Holds only the contacts now down. Numbers count up from 1 and are not reused, so a finger
    /// that is lifted and put down again is a new one.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];

    // Finger 0 is the mouse.
    private int lastFinger;

    /// <summary>
    /// Stays true once set, as nothing here clears it.
    /// </summary>
    public bool SawQuit { get; private set; }

    /// <summary>Whether the window's size or display has changed since this was last cleared.</summary>
    public bool SawReshape { get; set; }

    /// <summary>Has each contact reported once, and the click that gives the window the focus count too.</summary>
    public static void Prepare()
    {
        // Without this SDL would also turn each touch into mouse events, and one tap would arrive
        // twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Window keeps text input on from the start, which could otherwise bring up the on-screen
        // keyboard at once.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
    }

    /// <param name="density">Pixels to one unit of the window's coordinates.</param>
    public void Drain(float density)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Read(next, density);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their layout
    /// whatever the language. A null makes the event go unreported; typed characters come
    /// separately, as text input.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
        SDL_Scancode.SDL_SCANCODE_LGUI => Key.LeftCommand,
        SDL_Scancode.SDL_SCANCODE_RGUI => Key.RightCommand,
        _ => null,
    };

    /// <summary>
    /// For any other button the null fails the case's guard in Read, so not even the pointer's
    /// position is taken from that event.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void Read(in SDL_Event e, float density)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                SawQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.HasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;

            // Put away, the game is in the background whether or not the desktop says that the focus has gone.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.HasFocus = false;
                break;
            // A drag of the window's edge can queue many of these. A flag lets Window correct the
            // size once, after the queue is empty.
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_DISPLAY_ORIENTATION or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED
                or SDL_EventType.SDL_EVENT_DISPLAY_USABLE_BOUNDS_CHANGED:
                SawReshape = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Mouse positions come in window units: at a density of 2, x = 100 becomes pixel
                // 200.
                input.MoveMouse(FromTopLeft(new Vector2(e.motion.x, e.motion.y) * density));
                break;
            // The pointer moves before the button is reported, so that a press counts where it
            // happened even if no motion event came first.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(e.button.Button) is { } button:
                input.MoveMouse(FromTopLeft(new Vector2(e.button.x, e.button.y) * density));
                input.Report(button, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A held key sends further downs as it repeats, and these are passed on too.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyAt(e.key.scancode) is { } key:
                input.Report(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                ReadFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                ReadFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                ReadFinger(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReadFinger(e.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    private void ReadFinger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // Fingers on a track pad are not on the screen; they move the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
            or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE)
        {
            return;
        }

        var contact = (e.touchID, e.fingerID);
        // A contact not seen before gets a number whatever its phase, so a motion without a known
        // start is still reported.
        if (!fingers.TryGetValue(contact, out var finger))
            fingers[contact] = finger = ++lastFinger;

        // Finger positions are shares of the window, so they scale by its size in pixels and not
        // by the density. On a 1080 by 1920 screen (0.5, 0.25) becomes (540, 480), and (540, 1440)
        // once flipped.
        var touch = new Touch(finger, phase, FromTopLeft(new Vector2(e.x, e.y) * input.Screen.Size));
        // Forgotten here so that a later contact with the same ids starts afresh; the touch
        // already carries its number.
        if (touch.IsOver)
            fingers.Remove(contact);
        input.Report(touch);
    }

    /// <summary>
    /// SDL counts y down from the top, the input up from the bottom: on a height of 960, y = 0
    /// becomes 960.
    /// </summary>
    private Vector2 FromTopLeft(Vector2 pixels) => new(pixels.X, input.Screen.Height - pixels.Y);
}
