using System.Text;
using Raylib_cs;

namespace Ringbound.Desktop;

/// <summary>Turns what Raylib has just polled into the game's input events.</summary>
internal sealed class InputReader(GameWindow window, Action<InputEvent> post)
{
    static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Back,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
    };

    static readonly KeyboardKey[] Repeating = [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    static readonly KeyboardKey[] PasteModifiers =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    readonly TypingOrder typing = new(post);
    Vector2 pointer;
    bool wasFocused;

    public void Read()
    {
        ReadPointer();
        ReadKeyboard();
        bool isFocused = Raylib.IsWindowFocused();
        if (wasFocused && !isFocused)
            post(new InputEvent.FocusLost());
        wasFocused = isFocused;
    }

    void ReadPointer()
    {
        var position = window.Viewport.ToScreen(Raylib.GetMousePosition());
        if (position != pointer)
            post(new InputEvent.PointerMoved(pointer = position));

        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var tapped = QuickTap.Happened();
        if (pressed || tapped)
            post(new InputEvent.PointerDown());
        if (released || tapped)
            post(new InputEvent.PointerUp());

        if (Raylib.GetMouseWheelMove() is var wheel and not 0)
            post(new InputEvent.Wheel(-wheel));
    }

    void ReadKeyboard()
    {
        while (Raylib.GetCharPressed() is var character and not 0)
        {
            if (Rune.TryCreate(character, out var rune))
                typing.AddCharacter(rune);
        }
        var isModified = Array.Exists(PasteModifiers, static key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            isModified |= PasteModifiers.Contains(pressed);
            if (Keys.TryGetValue(pressed, out var key))
                typing.AddCommand(new InputEvent.KeyPressed(key));
            else if (pressed == KeyboardKey.V && isModified)
                typing.AddCommand(new InputEvent.Typed(Raylib.GetClipboardText_()));
            else if (pressed is (>= KeyboardKey.Space and <= KeyboardKey.Grave) or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
                typing.AddCharacterKey();
        }
        typing.Flush();
        foreach (var held in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(held))
                post(new InputEvent.KeyPressed(Keys[held]));
        }
    }
}
