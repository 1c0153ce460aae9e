namespace Ringbound.Engine;

/// <summary>Something the player did. Positions are in screen units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerDown : InputEvent;

    public sealed record PointerUp : InputEvent;

    /// <param name="Notches">Positive moves a list towards its end.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    /// <summary>Text that was typed, composed by the input method or pasted.</summary>
    public sealed record Typed(string Text) : InputEvent;

    /// <summary>Text from the clipboard: it follows the syllable being composed.</summary>
    public sealed record Pasted(string Text) : InputEvent;

    /// <summary>What the input method is composing now, as a syllable before it is finished; empty when it gives up.</summary>
    public sealed record Editing(string Text) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
