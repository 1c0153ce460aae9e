/*
 * Feeds characters and keys to a TypingOrder separately, as one frame would, and checks that they
 * come out merged in the order of the keys, with surplus characters first and surplus character
 * keys dropped.
 */
using Ringbound.Desktop;

namespace Ringbound.Tests;

public class TypingOrderTests
{
    // Among the keys, k is one that types and > is Tab.
    [Theory]
    [InlineData("abcd", "kk>kk", "ab>cd")]
    [InlineData("ab", ">k>k>", ">a>b>")]
    [InlineData("철권a", ">k", "철권>a")]
    [InlineData("", "k>k", ">")]
    public void What_is_typed_within_one_frame_keeps_its_order(string characters, string keys, string expected)
    {
        var posted = "";
        var typing = new TypingOrder(input => posted += (input as InputEvent.Typed)?.Text ?? ">");
        foreach (var character in characters.EnumerateRunes())
            typing.AddCharacter(character);
        foreach (var key in keys)
        {
            if (key == '>')
                typing.AddCommand(new InputEvent.KeyPressed(Key.Tab));
            else
                typing.AddCharacterKey();
        }

        // The second flush must add nothing: the first empties what was collected.
        typing.Flush();
        typing.Flush();

        Assert.Equal(expected, posted);
    }
}
