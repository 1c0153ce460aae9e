using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>
/// Turns the window's events into the game's input events. It mends what the input method and the window layer garble
/// between them when a key with Ctrl meets a syllable being composed.
/// </summary>
internal sealed class EventTranslator(Func<string> clipboard)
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

    const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    // The input method commits a syllable, or hands back V, and passes Ctrl on within a few milliseconds.
    const ulong HandedBack = 100_000_000;

    // Beyond this the window layer knows of a Ctrl held down, and a release that went astray counts no longer.
    const ulong CtrlHeld = 1_000_000_000;

    readonly HashSet<SDL_Keycode> held = [];
    string composing = "";
    string dropped = "";
    ulong droppedAt;
    bool vWaits;
    ulong vPressedAt;
    bool ctrlDown;
    ulong ctrlPressedAt;
    bool vJustPressed;

    /// <summary>
    /// While set, the input method is off and a printable key is typed as the character it bears, as in a password
    /// entry.
    /// </summary>
    public bool TypesKeys { get; set; }

    /// <summary>Counts the texts that the input method has committed.</summary>
    public int Commits { get; private set; }

    /// <summary>When the last key, syllable or text came, on the window layer's clock.</summary>
    public ulong LastTypedAt { get; private set; }

    /// <summary>Whether the input method is composing a syllable.</summary>
    public bool IsComposing => composing.Length > 0;

    /// <summary>Whether a key that came down through the input method is still to come up.</summary>
    public bool IsKeyHeld => held.Count > 0;

    /// <summary>Posts what one event means to the game.</summary>
    public void Translate(in SDL_Event input, Viewport viewport, Action<InputEvent> post)
    {
        // Only the text that comes right after V is what V typed; a commit of the syllable may come between.
        var afterV = vJustPressed;
        vJustPressed = false;
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                post(new InputEvent.PointerMoved(viewport.ToScreen(new Vector2(input.motion.x, input.motion.y))));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                dropped = "";
                // A press counts where it happened, though the pointer may never have moved in this scene.
                post(new InputEvent.PointerMoved(viewport.ToScreen(new Vector2(input.button.x, input.button.y))));
                post(input.button.down ? new InputEvent.PointerDown() : new InputEvent.PointerUp());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when input.wheel.y != 0:
                var notches = input.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? input.wheel.y : -input.wheel.y;
                post(new InputEvent.Wheel(notches));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                LastTypedAt = input.key.timestamp;
                held.Add(input.key.key);
                KeyDown(input.key, post);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                held.Remove(input.key.key);
                ctrlDown &= input.key.key is not (SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                dropped = "";
                vWaits &= !afterV;
                Commits++;
                LastTypedAt = input.text.timestamp;
                post(new InputEvent.Typed(input.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var text = input.edit.GetText() ?? "";
                LastTypedAt = input.edit.timestamp;
                // The window layer throws away a commit that comes while it holds Ctrl down, and leaves only this.
                if (text.Length == 0 && composing.Length > 0)
                    (dropped, droppedAt) = (composing, input.edit.timestamp);
                composing = text;
                post(new InputEvent.Editing(text));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                (dropped, vWaits, ctrlDown) = ("", false, false);
                held.Clear();
                post(new InputEvent.FocusLost());
                break;
        }
    }

    void KeyDown(in SDL_KeyboardEvent key, Action<InputEvent> post)
    {
        var isModifier = key.key is SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT;
        if (isModifier && dropped.Length > 0 && key.timestamp - droppedAt < HandedBack)
            post(new InputEvent.Typed(dropped));
        dropped = "";
        var isControl = key.key is SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL;
        if (isControl && !key.repeat)
            (ctrlDown, ctrlPressedAt) = (true, key.timestamp);
        if (key.key == SDL_Keycode.SDLK_V && !key.repeat)
        {
            // The input method hands keys back in their order, but the window layer takes Ctrl's release from elsewhere, and
            // may already have seen it; and it may hand V back before the Ctrl that was held with it.
            var withCtrl = (key.mod & Shortcut) != 0 || (ctrlDown && key.timestamp - ctrlPressedAt < CtrlHeld);
            vWaits = vJustPressed = !withCtrl;
            vPressedAt = key.timestamp;
            if (!vWaits)
                Paste(post);
            else if (TypesKeys)
                TypeKey(key, post);
        }
        else if (isControl && vWaits && key.timestamp - vPressedAt < HandedBack)
        {
            vWaits = false;
            Paste(post);
        }
        // An input method may swallow the release of Enter or Tab, so that the next press comes as a repeat.
        else if (Keys.TryGetValue(key.key, out var pressed) && (!key.repeat || pressed != Key.Back))
            post(new InputEvent.KeyPressed(pressed));
        else if (TypesKeys)
            TypeKey(key, post);
    }

    public EventTranslator() : this(() => SDL_GetClipboardText() ?? "")
    {
    }

    void Paste(Action<InputEvent> post) => post(new InputEvent.Pasted(clipboard()));

    void TypeKey(in SDL_KeyboardEvent key, Action<InputEvent> post)
    {
        if ((key.mod & (Shortcut | SDL_Keymod.SDL_KMOD_ALT)) != 0)
            return;
        var typed = (uint)SDL_GetKeyFromScancode(key.scancode, key.mod & (SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_CAPS), false);
        if (typed is >= ' ' and < 0x7F)
        {
            vWaits = false;
            post(new InputEvent.Typed(((char)typed).ToString()));
        }
    }
}
