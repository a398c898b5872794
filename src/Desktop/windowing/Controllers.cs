/*
 * Turns SDL's device events into keys and axes of the input system. A device has to be opened when
 * it is added, or SDL sends none of its input. SDL reports a gamepad as a joystick as well, so the
 * joystick cases leave gamepads out, and a press is not handled twice. Devices of a kind share the
 * same keys and axes, so the one that moved last decides.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;

namespace Undervault.Desktop.Windowing;

/// <summary>Gamepads, and joysticks that are no gamepad, as they come and go.</summary>
internal sealed unsafe class Controllers
{
    private const float DeadZone = 0.15f;

    private readonly InputSystem input;

    public Controllers(InputSystem input)
    {
        this.input = input;
        // This starts SDL's joysticks too, and devices already plugged in are then reported as
        // added.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    // SDL centres the sticks and lets go of the buttons of a device that is unplugged.
    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.SetKey(KeyMap.Of(happened.gbutton.Button), happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The event tells of one axis, but direction and dead zone depend on both, so the
                // sticks are read whole.
                ReadSticks(SDL_GetGamepadFromID(happened.gaxis.which));
                break;
            case SDL_EVENT_JOYSTICK_ADDED when !SDL_IsGamepad(happened.jdevice.which):
                SDL_OpenJoystick(happened.jdevice.which);
                break;
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP when !SDL_IsGamepad(happened.jbutton.which):
                // Only the first button has a key of its own; the others go in as none.
                input.SetKey(happened.jbutton.button == 0 ? Key.JoystickTrigger : Key.None, happened.jbutton.down);
                break;
            case SDL_EVENT_JOYSTICK_AXIS_MOTION when !SDL_IsGamepad(happened.jaxis.which):
                var joystick = SDL_GetJoystickFromID(happened.jaxis.which);
                SetStick(Axis.Joystick, SDL_GetJoystickAxis(joystick, 0), SDL_GetJoystickAxis(joystick, 1));
                break;
        }
    }

    private void ReadSticks(SDL_Gamepad* pad)
    {
        SetStick(Axis.PadLeftStick, SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_LEFTX),
            SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_LEFTY));
        SetStick(Axis.PadRightStick, SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_RIGHTX),
            SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_RIGHTY));
        // The trigger runs from 0 to 32767 and counts as a key once past 16383.
        var pulled = SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > short.MaxValue / 2;
        // Motion of the sticks leads here too, so the key is set only when it changes.
        if (pulled != input.IsDown(Key.PadRightTrigger))
            input.SetKey(Key.PadRightTrigger, pulled);
    }

    private void SetStick(Axis axis, short right, short down)
    {
        // SDL's vertical axis grows downwards, so it is negated to make up positive.
        var tilt = new Vector2(right, -down) / short.MaxValue;
        // Rescaled so that strength grows from zero at the edge of the dead zone instead of
        // jumping: a tilt of 0.575 gives (0.575 - 0.15) / 0.85 = 0.5. The test below also keeps a
        // centred stick from being normalized, which would give NaN.
        var strength = Maths.InverseLerp(DeadZone, 1, tilt.Length());
        input.SetAxis(axis, strength > 0 ? Vector2.Normalize(tilt) * strength : Vector2.Zero);
    }
}
