/*
 * Feeds hand-made SDL events to an EventTranslator and checks the input events that it posts. Read
 * sends them in order through the test's one translator, so what it remembers of earlier events
 * bears on later ones. The key and text helpers stamp each event from a shared clock that they
 * move on, so events must be built in the order they are read. The scrolling test posts into a
 * played scene instead and measures how far the list went.
 */
using Ringbound.Desktop;
using SDL;
using static Ringbound.Engine.InputEvent;

namespace Ringbound.Tests;

public class InputReaderTests
{
    // A window of twice the screen's size.
    static readonly Viewport Doubled = Viewport.Fit(2560, 1440);

    /// <summary>
    /// The function supplies the clipboard, so a paste shows up as "ab".
    /// </summary>
    readonly EventTranslator translator = new(() => "ab");
    /// <summary>
    /// In nanoseconds, as SDL stamps its events. Each key or text event comes 1,000,000, or one
    /// millisecond, after the one before.
    /// </summary>
    ulong now = 1_000_000_000;

    [Fact]
    public void A_press_counts_where_it_happens_though_the_pointer_never_moved()
    {
        // The events lie at 640, 360 in the window, which is 320, 180 at scale 2. The position is
        // posted before each press and release, and button 3 posts nothing.
        Assert.Equal<InputEvent>(
            [new PointerMoved(new Vector2(320, 180)), new PointerDown(), new PointerMoved(new Vector2(320, 180)), new PointerUp()],
            Read(Button(down: true), Button(down: false), Button(down: true, button: 3)));
    }

    // A whole notch moves a list 20 / (1 - 0.86) = 142.86 pixels, whether it comes whole, in a fine wheel's eighths, or in
    // the small steps of a slow touchpad, and whichever way the system sets scrolling.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(8, 1, false)]
    [InlineData(40, 15, false)]
    [InlineData(40, 15, true)]
    public void Smooth_scrolling_adds_up_to_whole_notches(int parts, int framesApart, bool flipped)
    {
        // A content of 1100 in a view of 300 leaves 800 pixels to scroll, the factor used at the
        // end. The position is 1 at the top and falls on the way down.
        var list = new ScrollView(Axis.Vertical, new Node().Sized(100, 1100)).Sized(100, 300);
        var player = new ScenePlayer(new BlankScene(list));
        player.Post(new PointerMoved(new Vector2(50, 150)));
        for (var part = 0; part < parts; part++)
        {
            // With 8 parts each event carries y = -0.125, and integer_y is 0 seven times and then
            // -1. The flipped case reverses both signs and says so in direction, and must move the
            // list the same way.
            var input = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_WHEEL };
            // Towards the player, the way that reads on down a list; the whole notches count only once they are whole.
            (input.wheel.y, input.wheel.integer_y) = (flipped ? 1f / parts : -1f / parts, part == parts - 1 ? flipped ? 1 : -1 : 0);
            input.wheel.direction = flipped ? SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED : SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL;
            translator.Translate(input, Viewport.Fit(1280, 720), player.Director.Post);
            player.Step(framesApart + 1);
        }
        // The glide is the sum 20 + 17.2 + 14.8 and so on, which comes near 142.86 only after it
        // has died down.
        player.Wait(2);

        Assert.Equal(142.86f, (1 - list.ScrollPosition) * 800, 1f);
    }

    /// <summary>
    /// Null means that nothing is posted. A letter's press posts nothing here, since its character
    /// comes as a text event.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_RETURN, false, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_RETURN, true, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_TAB, true, Key.Tab)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, true, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, null)]
    [InlineData(SDL_Keycode.SDLK_A, false, null)]
    public void Keys_act_on_their_press_and_only_Escape_ignores_repeats(SDL_Keycode code, bool repeat, Key? expected)
    {
        var input = KeyDown(code);
        input.key.repeat = repeat;
        Assert.Equal(expected is { } key ? [new KeyPressed(key)] : [], Read(input));
    }

    // Ctrl+V in the middle of a syllable, in the orders that the input method and the window layer hand it over.
    [Theory]
    [InlineData("Ctrl, its commit thrown away, then V with Ctrl", "가 ab")]
    [InlineData("Ctrl, its commit thrown away, then V that the window layer sees without Ctrl", "가 ab")]
    [InlineData("V, the commit, then Ctrl", "가 ab")]
    [InlineData("V, its release, then Ctrl", "가 ab")]
    [InlineData("a plain v, then Ctrl", "v")]
    [InlineData("the last jamo taken back, Ctrl a second later", "")]
    public void Ctrl_V_lands_the_syllable_then_the_clipboard(string order, string typed)
    {
        List<SDL_Event> events = [Editing("가")];
        switch (order)
        {
            // The composition ends with no text event, so the syllable is lost unless the
            // translator posts the one it last saw.
            case "Ctrl, its commit thrown away, then V with Ctrl":
                events.AddRange([Editing(""), KeyDown(SDL_Keycode.SDLK_LCTRL), KeyDown(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL)]);
                break;
            // V carries no modifier here and its text is the control character of Ctrl+V, so only
            // the Ctrl press before it tells of a paste.
            case "Ctrl, its commit thrown away, then V that the window layer sees without Ctrl":
                events.AddRange([Editing(""), KeyDown(SDL_Keycode.SDLK_LCTRL), KeyDown(SDL_Keycode.SDLK_V), Text("\u0016")]);
                break;
            // The commit does arrive, so the syllable must land once and not twice, and V turns
            // into a paste only when Ctrl follows.
            case "V, the commit, then Ctrl":
                events.AddRange([KeyDown(SDL_Keycode.SDLK_V), Editing(""), Text("가"), KeyDown(SDL_Keycode.SDLK_LCTRL), KeyUp(SDL_Keycode.SDLK_V)]);
                break;
            // V is already up when Ctrl comes, but it brought no text of its own, so it still
            // counts as a paste.
            case "V, its release, then Ctrl":
                events.AddRange([KeyDown(SDL_Keycode.SDLK_V), Editing(""), KeyUp(SDL_Keycode.SDLK_V), KeyDown(SDL_Keycode.SDLK_LCTRL)]);
                break;
            // V brought its own "v", so it was typed as a letter and the later Ctrl must not
            // paste.
            case "a plain v, then Ctrl":
                events.AddRange([Editing(""), Text(""), KeyDown(SDL_Keycode.SDLK_V), Text("v"), KeyDown(SDL_Keycode.SDLK_LCTRL)]);
                break;
            // Ctrl comes 1001 ms after the composition was emptied, not 1 ms as in the first
            // order, so the syllable was deleted by the player and must stay away.
            case "the last jamo taken back, Ctrl a second later":
                events.Add(Editing(""));
                now += 1_000_000_000;
                events.Add(KeyDown(SDL_Keycode.SDLK_LCTRL));
                break;
        }
        // Reduces typed and pasted events to their text. Other events and control characters drop
        // out, so only what would be seen is compared.
        var posted = Read([.. events]).Select(input => input is Pasted pasted ? pasted.Text : (input as Typed)?.Text ?? "")
            .Where(text => text.Length > 0 && !char.IsControl(text[0]));
        Assert.Equal(typed, string.Join(' ', posted));
    }

    [Fact]
    public void A_password_takes_keys_as_the_characters_they_bear()
    {
        // No text events are sent, so the characters come from the key presses alone. Shift makes
        // "E", V is a letter at once, Ctrl+A and Shift by itself post nothing, and Backspace stays
        // a key.
        translator.TypesKeys = true;
        var posted = Read(
            KeyDown(SDL_Keycode.SDLK_L, scancode: SDL_Scancode.SDL_SCANCODE_L),
            KeyDown(SDL_Keycode.SDLK_E, SDL_Keymod.SDL_KMOD_LSHIFT, SDL_Scancode.SDL_SCANCODE_E),
            KeyDown(SDL_Keycode.SDLK_MINUS, scancode: SDL_Scancode.SDL_SCANCODE_MINUS),
            KeyDown(SDL_Keycode.SDLK_V, scancode: SDL_Scancode.SDL_SCANCODE_V),
            KeyDown(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL, SDL_Scancode.SDL_SCANCODE_A),
            KeyDown(SDL_Keycode.SDLK_LSHIFT, scancode: SDL_Scancode.SDL_SCANCODE_LSHIFT),
            KeyDown(SDL_Keycode.SDLK_BACKSPACE, scancode: SDL_Scancode.SDL_SCANCODE_BACKSPACE));
        Assert.Equal<InputEvent>([new Typed("l"), new Typed("E"), new Typed("-"), new Typed("v"), new KeyPressed(Key.Backspace)], posted);
    }

    List<InputEvent> Read(params SDL_Event[] events)
    {
        List<InputEvent> posted = [];
        foreach (var input in events)
            translator.Translate(input, Doubled, posted.Add);
        return posted;
    }

    SDL_Event KeyDown(SDL_Keycode code, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE, SDL_Scancode scancode = SDL_Scancode.SDL_SCANCODE_UNKNOWN)
    {
        var input = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN };
        (input.key.key, input.key.mod, input.key.scancode, input.key.down, input.key.timestamp) = (code, mod, scancode, true, now += 1_000_000);
        return input;
    }

    SDL_Event KeyUp(SDL_Keycode code)
    {
        var input = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_KEY_UP };
        (input.key.key, input.key.timestamp) = (code, now += 1_000_000);
        return input;
    }

    /// <summary>
    /// An empty text is how a composition ends, whether it was committed, thrown away or deleted.
    /// </summary>
    unsafe SDL_Event Editing(string text)
    {
        var input = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_TEXT_EDITING };
        input.edit.text = Utf8(text);
        input.edit.timestamp = now += 1_000_000;
        return input;
    }

    unsafe SDL_Event Text(string text)
    {
        var input = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_TEXT_INPUT };
        input.text.text = Utf8(text);
        input.text.timestamp = now += 1_000_000;
        return input;
    }

    // Kept for the test run: the events point at their text as the window layer's do.
    static unsafe byte* Utf8(string text) => (byte*)System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8(text);

    static SDL_Event Button(bool down, byte button = 1)
    {
        var input = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) };
        (input.button.button, input.button.down, input.button.x, input.button.y) = (button, down, 640, 360);
        return input;
    }
}
