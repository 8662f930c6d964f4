using Glowmere.Desktop.Rendering;
using Glowmere.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glowmere.Desktop.Running;

/// <summary>Tells the game of SDL's mouse, touch, wheel and key events, in the window's pixels.</summary>
internal sealed class InputTranslator(GameWindow window, PlayerInput input)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> touches = [];
    private readonly ClickEchoes echoes = ClickEchoes.For(SDL_GetCurrentVideoDriver());
    private int lastFinger = Finger.Mouse;

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (echoes.Press(happened.button.timestamp, new Vector2(happened.button.x, happened.button.y)))
                    input.ReportPress(Finger.Mouse, Pixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                echoes.Release(happened.button.timestamp);
                input.ReportRelease(Finger.Mouse, Pixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(Finger.Mouse, Pixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.ReportPointerLeft();
                break;
            case SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EVENT_PINCH_UPDATE when happened.pinch.scale > 0 && touches.Count == 0:
                input.ReportWheel(MathF.Log(happened.pinch.scale) / Pinch.ZoomPerNotch);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                input.ReportKey(key, happened.key.down);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_P => Key.P,
        _ => null,
    };

    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // Fingers on a touchpad are not on the picture; they reach us as the mouse, the wheel and a pinch.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var id = (touch.touchID, touch.fingerID);
        var position = new Vector2(touch.x, touch.y) * window.PixelSize;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            input.ReportPress(touches[id] = ++lastFinger, position);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && touches.TryGetValue(id, out var moved))
            input.ReportMove(moved, position);
        else if (touches.Remove(id, out var lifted))
            input.ReportRelease(lifted, position);
    }
}
