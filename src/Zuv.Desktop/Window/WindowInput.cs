/*
 * Drains the SDL event queue once per frame and passes each event to the phone's input, the side
 * panel or the runtime. WindowHost calls Poll before it steps the game, so the step sees this
 * frame's input. Two coordinate systems are in use: the panel takes window pixels with y down, the
 * phone takes pixels from the lower left corner of its screen with y up.
 */
using SDL;
using Zuv.Desktop.Phone;
using static SDL.SDL3;

namespace Zuv.Desktop.Window;

/// <summary>Turns the window's mouse and keys into a finger, a walk and a turn of the phone.</summary>
internal sealed unsafe class WindowInput(WindowHost host, bool followsFocus)
{
    private const float DegreesPerScreenHeight = 90;

    /// <summary>
    /// True while the left button is held after a press that landed on the phone's screen, so that
    /// only such a press is followed by a release.
    /// </summary>
    private bool _fingerIsDown;
    private bool _takesText;

    private PhoneInput Phone => host.Session.Phone.Input;

    /// <summary>Handles the window's events, and tells whether there were any.</summary>
    public bool Poll()
    {
        // SDL sends text events only while text input is on, so it is switched whenever the game
        // starts or stops typing.
        if (_takesText != Keyboard.IsTyping)
        {
            _takesText = Keyboard.IsTyping;
            _ = _takesText ? SDL_StartTextInput(host.Window.Handle) : SDL_StopTextInput(host.Window.Handle);
        }

        // An event that Handle ignores counts too: WindowHost redraws an otherwise unchanged frame
        // after any event.
        var any = false;
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Handle(next);
        return any;
    }

    // By their place on the keyboard, so that walking works on any layout.
    private static MoveKeys Move(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_W => MoveKeys.W,
        SDL_Scancode.SDL_SCANCODE_A => MoveKeys.A,
        SDL_Scancode.SDL_SCANCODE_S => MoveKeys.S,
        SDL_Scancode.SDL_SCANCODE_D => MoveKeys.D,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => MoveKeys.Shift,
        SDL_Scancode.SDL_SCANCODE_LEFT => MoveKeys.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => MoveKeys.Right,
        SDL_Scancode.SDL_SCANCODE_UP => MoveKeys.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => MoveKeys.Down,
        _ => MoveKeys.None,
    };

    /// <summary>
    /// By the key's meaning in the current layout, unlike Move, so a shortcut follows its letter.
    /// The arrows are in both, and are held as well as struck.
    /// </summary>
    private static Key GameKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_T => Key.T,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => Key.None,
    };

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            // Focus gained while the overlay is prompting is passed on as no focus.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when followsFocus:
                Runtime.SetFocus(
                    happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED && !host.Session.Phone.Overlay.IsPrompting);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                OnMotion(happened.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                OnWheel(happened.wheel);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKeyDown(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Phone.Held &= ~Move(happened.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Phone.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE:
                host.Session.Phone.ShowPicture(happened.drop.GetData());
                break;
        }
    }

    private void OnMotion(SDL_MouseMotionEvent motion)
    {
        // A drag over the screen's full height turns by 90 degrees: 480 pixels on a screen 960
        // high give 45. SDL's y grows downwards, so it is negated.
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
            Phone.Turn(InPixels(motion.xrel, -motion.yrel) * DegreesPerScreenHeight / Display.Height);
        host.Panel.Hover(InPixels(motion.x, motion.y));
        Phone.Move(OnScreen(motion.x, motion.y));
    }

    private void OnButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var point = OnScreen(button.x, button.y);
        // X alone decides, as the screen fills the window's height. A finger that went down on the
        // screen is still released when the button comes up over the panel.
        var presses = button.down && point.X >= 0 && point.X < Display.Width;
        if (presses)
            Phone.Press(point);
        else if (button.down)
            host.Panel.Click(InPixels(button.x, button.y));
        else if (_fingerIsDown)
            Phone.Release(point);
        _fingerIsDown = presses;
    }

    private void OnWheel(SDL_MouseWheelEvent wheel)
    {
        // Only the right edge is tested, so the wheel also reaches the phone from the margin left
        // of the screen.
        if (OnScreen(wheel.mouse_x, wheel.mouse_y).X < Display.Width)
            Phone.TurnWheel(wheel.y);
        else
            host.Panel.Scroll(wheel.y);
    }

    private void OnKeyDown(SDL_KeyboardEvent key)
    {
        Phone.Held |= Move(key.scancode);
        if (key.key == SDL_Keycode.SDLK_F1 && !key.repeat)
            host.Panel.IsShown = !host.Panel.IsShown;
        // Key repeats count only while typing: a held Backspace goes on deleting, but a held
        // Escape strikes once.
        if (GameKey(key.key) is not Key.None and var struck && (!key.repeat || Keyboard.IsTyping))
        {
            Phone.Strike(struck, (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
                (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0, (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
        }
    }

    /// <summary>
    /// Mouse events come in window units, which differ from pixels on a dense display: at a density
    /// of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * host.Window.PixelDensity;

    /// <summary>
    /// With a density of 1, ScreenLeft 100 and a height of 960, the mouse at (150, 60) is at (50,
    /// 900) on the screen.
    /// </summary>
    private Vector2 OnScreen(float x, float y) => InPixels(x, -y) + new Vector2(-host.ScreenLeft, Display.Height);
}
