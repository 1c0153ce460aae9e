using Ringbound.Desktop;
using SDL;
using static Ringbound.Engine.InputEvent;

namespace Ringbound.Tests;

public class InputReaderTests
{
    // A window of twice the screen's size.
    static readonly Viewport Doubled = Viewport.Fit(2560, 1440);

    [Fact]
    public void A_press_counts_where_it_happens_though_the_pointer_never_moved()
    {
        Assert.Equal<InputEvent>(
            [new PointerMoved(new Vector2(320, 180)), new PointerDown(), new PointerMoved(new Vector2(320, 180)), new PointerUp()],
            Read(Button(down: true), Button(down: false), Button(down: true, button: 3)));
    }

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
        var input = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN };
        (input.key.key, input.key.repeat) = (code, repeat);
        Assert.Equal(expected is { } key ? [new KeyPressed(key)] : [], Read(input));
    }

    static List<InputEvent> Read(params SDL_Event[] events)
    {
        List<InputEvent> posted = [];
        foreach (var input in events)
            InputReader.Translate(input, Doubled, posted.Add);
        return posted;
    }

    static SDL_Event Button(bool down, byte button = 1)
    {
        var input = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) };
        (input.button.button, input.button.down, input.button.x, input.button.y) = (button, down, 640, 360);
        return input;
    }
}
