using Bramblo.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Bramblo.Desktop.Devices;

/// <summary>Passes the window's events on to the stage. The mouse and the first finger share the one pointer.</summary>
sealed class InputReader
{
    readonly GameWindow window;
    readonly Stage stage;
    SDL_FingerID? finger;
    bool mouseIsDown;

    public InputReader(GameWindow window, Stage stage)
    {
        (this.window, this.stage) = (window, stage);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        // A child does not know that a window needs a click of its own before it listens.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public bool CloseWanted { get; private set; }

    public unsafe void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Read(next);
    }

    /// <summary>Sleeps until an event comes, and reads all there are, or until that much time has passed.</summary>
    public unsafe void Await(TimeSpan longest)
    {
        // Rounded up, as a wait that ends a little early finds no tick due and has to wait again.
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, (int)Math.Ceiling(longest.TotalMilliseconds))) return;
        Read(next);
        Drain();
    }

    void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when finger is null:
                stage.Pointer.Move(InView(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when finger is null && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouseIsDown = true;
                stage.Pointer.Press(InView(new(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A trackpad swiped sideways scrolls too.
                stage.Pointer.Turn(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN when finger is null && !mouseIsDown:
                finger = e.tfinger.fingerID;
                stage.Pointer.Press(InView(e.tfinger), byTouch: true);
                break;
            case SDL_EVENT_FINGER_MOTION when e.tfinger.fingerID == finger:
                stage.Pointer.Move(InView(e.tfinger));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when mouseIsDown && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when e.tfinger.fingerID == finger:
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                (finger, mouseIsDown) = (null, false);
                stage.Pointer.Release();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_SPACE && !e.key.repeat:
                stage.Keyboard.PressSpace();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseWanted = true;
                break;
        }
    }

    Vector2 InView(in SDL_TouchFingerEvent touch) => InView(new Vector2(touch.x, touch.y) * window.Size);

    Vector2 InView(Vector2 point) => Letterbox.ToView(point, window.Size);
}
