/*
 * Plays scripts of key presses and input method events against XimEscape and compares how each
 * Escape is routed: to the input method, to the game, or Spent. The translator is shared:
 * Translate feeds it text events, and XimEscape, built on it, judges by them whether a syllable is
 * being composed. Time is a plain number of nanoseconds passed to Press, so no test waits.
 */
using Ringbound.Desktop;
using SDL;

namespace Ringbound.Tests;

public class XimEscapeTests
{
    const ulong Millisecond = 1_000_000;

    readonly EventTranslator translator = new(() => "");

    // Steps a millisecond apart unless "+N" says how many; "cleared" gives up the syllable, "commit" takes what the list
    // offered. The input method hands back the Escape that closed its list, at once or some frames later.
    [Theory]
    [InlineData("esc esc", "ToGame ToGame")]
    [InlineData("hanja esc esc esc", "ToInputMethod Spent ToGame")]
    [InlineData("hanja esc esc+250 esc", "ToInputMethod Spent ToGame")]
    [InlineData("hanja esc esc+1000", "ToInputMethod ToGame")]
    [InlineData("hanja commit esc", "ToGame")]
    [InlineData("cleared hanja esc", "ToGame")]
    public void Escape_goes_to_the_input_method_only_while_its_list_may_be_open(string steps, string routes)
    {
        var escape = new XimEscape(translator);
        // Each script starts with 한 being composed; in the cleared one the empty edit ends that,
        // so the Escape after Hanja goes to the game.
        Translate(SDL_EventType.SDL_EVENT_TEXT_EDITING, "한");
        var now = 1000 * Millisecond;
        List<string> seen = [];
        foreach (var step in steps.Split(' '))
        {
            var parts = step.Split('+');
            // Adds the step's own time before the key: 250 ms in "esc+250", otherwise 1. At 250 ms
            // after the closing Escape the next is still Spent, at 1000 ms it goes to the game.
            now += (parts.Length > 1 ? ulong.Parse(parts[1]) : 1) * Millisecond;
            switch (parts[0])
            {
                case "esc":
                    seen.Add(escape.Press(XimEscape.KeyKind.Escape, now).ToString());
                    escape.Release();
                    break;
                case "hanja":
                    Assert.Equal(XimEscape.Route.ToInputMethod, escape.Press(XimEscape.KeyKind.Hanja, now));
                    break;
                case "commit":
                    Translate(SDL_EventType.SDL_EVENT_TEXT_INPUT, "韓");
                    break;
                case "cleared":
                    Translate(SDL_EventType.SDL_EVENT_TEXT_EDITING, "");
                    break;
            }
        }
        Assert.Equal(routes, string.Join(' ', seen));
    }

    unsafe void Translate(SDL_EventType type, string text)
    {
        var input = new SDL_Event { type = (uint)type };
        var utf8 = (byte*)System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8(text);
        if (type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
            input.text.text = utf8;
        else
            input.edit.text = utf8;
        translator.Translate(input, Viewport.Fit(1280, 720), _ => { });
    }
}
