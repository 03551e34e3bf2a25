/*
 * Drains SDL's event queue and turns mouse, touch, wheel and key events into calls on the game's
 * touch input. Poll takes events one by one and passes them to Handle, which sends mouse buttons,
 * mouse motion and touches through the shared Fingers, but wheel and keys straight to the input.
 * Positions are first mapped to screen points through the window's current layout, so a resize
 * counts from the next event on.
 */
using HueGarden.Engine;
using SDL;
using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>Hands the window's events to the game.</summary>
public sealed unsafe class WindowInput(GameWindow window, TouchInput input)
{
    /// <summary>
    /// The screen is taken once, here; the layout is read anew for each position.
    /// </summary>
    private readonly Fingers fingers = new(input, window.Layout.Screen);

    /// <summary>Takes all events that are waiting.</summary>
    /// <returns>False when the user has closed the window.</returns>
    public bool Poll()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Events queued behind the closing one stay unread.
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) return false;
            Handle(e);
        }
        return true;
    }

    /// <summary>SDL would report a touch as a click too, and a pen as both.</summary>
    internal static void SetHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                bool twoFingers = e.button.Button == SDLButton.SDL_BUTTON_RIGHT;
                if (e.button.down) fingers.PressMouse(MouseAt(e.button.x, e.button.y), twoFingers);
                else fingers.ReleaseMouse(twoFingers);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                fingers.MoveMouse(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;

            // A touchpad reports fingers too, but they are not on the screen.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                fingers.Press((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                fingers.Move((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Release((long)e.tfinger.fingerID);
                break;

            // SDL gives keys without a character codes above 16 bits. The cast would cut them down
            // to false characters: F1, 0x4000003A, would arrive as ':'.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && (uint)e.key.key <= char.MaxValue:
                input.PressKey((char)e.key.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // The release may never reach a window without focus, which would leave a finger
                // held down.
                fingers.ReleaseAll();
                break;
        }
    }

    // The mouse names a pixel by its corner, and means its middle.
    private Vector2 MouseAt(float x, float y) => window.Layout.ToScreen(new Vector2(x, y) * window.PixelDensity + new Vector2(0.5f));

    private Vector2 FingerAt(in SDL_TouchFingerEvent touch)
    {
        var layout = window.Layout;
        // SDL gives touches as fractions of the window, so 0.5 across 800 pixels is 400, with no
        // pixel density to apply.
        return layout.ToScreen(new Vector2(touch.x * layout.Window.Width, touch.y * layout.Window.Height));
    }
}
