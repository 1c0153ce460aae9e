using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>Turns the window's events into the game's input events, and tells the input method where the game types.</summary>
internal sealed unsafe class InputReader
{
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    readonly GameWindow window;
    (Rect Area, float Caret)? typing;
    int compositionsCut;

    public InputReader(GameWindow window, Action<InputEvent> post)
    {
        this.window = window;
        window.OnEvent = input => Translate(input, window.Viewport, post);
    }

    /// <summary>Call after each step: the input method works only while a field has the focus, and stands by its caret.</summary>
    public void FollowTyping(InputRouter router)
    {
        if (!window.IsOpen)
            return;
        var viewport = window.Viewport;
        var now = router.Focused is { } field ? (field.ScreenBounds.Transform(viewport.ToWindow), field.CaretX * viewport.Scale) : default((Rect, float)?);
        if (router.CompositionsCut != compositionsCut && typing is not null)
        {
            // The field has taken the syllable; left alone, the input method would go on composing it.
            SDL_StopTextInput(window.Handle);
            typing = null;
        }
        compositionsCut = router.CompositionsCut;
        if (now == typing)
            return;
        if (now is not var (area, caret))
            SDL_StopTextInput(window.Handle);
        else
        {
            var rect = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
            SDL_SetTextInputArea(window.Handle, &rect, (int)caret);
            if (typing is null)
                SDL_StartTextInput(window.Handle);
        }
        typing = now;
    }

    /// <summary>Posts what one event means to the game.</summary>
    public static void Translate(in SDL_Event input, Viewport viewport, Action<InputEvent> post)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                post(new InputEvent.PointerMoved(viewport.ToScreen(new Vector2(input.motion.x, input.motion.y))));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                // A press counts where it happened, though the pointer may never have moved in this scene.
                post(new InputEvent.PointerMoved(viewport.ToScreen(new Vector2(input.button.x, input.button.y))));
                post(input.button.down ? new InputEvent.PointerDown() : new InputEvent.PointerUp());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when input.wheel.y != 0:
                var notches = input.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? input.wheel.y : -input.wheel.y;
                post(new InputEvent.Wheel(notches));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                TranslateKey(input.key, post);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                post(new InputEvent.Typed(input.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                post(new InputEvent.Editing(input.edit.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                post(new InputEvent.FocusLost());
                break;
        }
    }

    static void TranslateKey(in SDL_KeyboardEvent key, Action<InputEvent> post)
    {
        var isPaste = key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isPaste && !key.repeat)
            post(new InputEvent.Typed(SDL_GetClipboardText() ?? ""));
        // An input method may swallow the release of Enter or Tab, so that the next press comes as a repeat.
        else if (Keys.TryGetValue(key.key, out var pressed) && (!key.repeat || pressed != Key.Back))
            post(new InputEvent.KeyPressed(pressed));
    }
}
