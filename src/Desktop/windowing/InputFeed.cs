/*
 * Empties SDL's event queue into the node's input once per frame. Feed first brings pointer
 * capture and text input in line with what the game now wants, then hands each waiting event to
 * Handle, which leaves those it does not know to the controllers. Positions are turned from SDL's,
 * measured down from the top, into pixels measured up from the bottom.
 */
using static SDL.SDL_EventType;

namespace Undervault.Desktop.Windowing;

/// <summary>Passes the window's events to a node's input, and holds the pointer when the game wants it held.</summary>
internal sealed unsafe class InputFeed(GlWindow window, Node node)
{
    private readonly Controllers controllers = new(node.Input);
    private bool captured, typing;

    private InputSystem Input => node.Input;

    public void Feed()
    {
        if (captured != Input.PointerCaptured)
            Capture(Input.PointerCaptured);
        // The flag is flipped inside the condition, so its new value picks start or stop.
        if (typing != Input.TextFieldHasKeys)
            _ = (typing = !typing) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Capture(bool capture)
    {
        // The pointer comes back in the middle, where the player was looking.
        var middle = node.Graphics.ScreenSize / SDL_GetWindowPixelDensity(window.Handle) / 2;
        // Without keyboard focus the player is in another window, and the pointer is left alone
        // there.
        if (!capture && SDL_GetKeyboardFocus() == window.Handle)
            SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);

        // What the free pointer did since the last frame is still queued, and would be taken for a turn.
        if (capture)
        {
            // Pumping first brings the system's pending motion into the queue, so that the flush
            // catches it too. Clicks and keys stay queued.
            SDL_PumpEvents();
            SDL_FlushEvent((uint)SDL_EVENT_MOUSE_MOTION);
        }

        SDL_SetWindowRelativeMouseMode(window.Handle, captured = capture);
        Input.MovePointer(node.Graphics.ScreenSize / 2);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                node.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go of while another window has the focus send no release here, and
                // would seem held.
                Input.ReleaseAll();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Input.SetKey(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.MoveMouse(new Vector2(happened.motion.xrel, -happened.motion.yrel));
                Point(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is placed before the button changes, so that a click lands where it
                // happened.
                Point(happened.button.x, happened.button.y);
                Input.SetKey(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Finger positions run from 0 to 1. At 1280 by 720, a touch at (0.5, 0.25) becomes
                // (640, 540).
                var place = new Vector2(happened.tfinger.x, 1 - happened.tfinger.y) * node.Graphics.ScreenSize;
                Input.SetTouch((int)happened.tfinger.fingerID, place,
                    happened.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            default:
                controllers.Handle(happened);
                break;
        }
    }

    private void Point(float x, float y)
    {
        // Events count in window units, which differ from pixels on dense displays. With density 2
        // and a height of 1440, (100, 50) becomes pixel (200, 100), then (200, 1340). A captured
        // pointer keeps its place, and only the relative motion counts.
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
        if (!captured)
            Input.MovePointer(pixel with { Y = node.Graphics.ScreenSize.Y - pixel.Y });
    }
}
