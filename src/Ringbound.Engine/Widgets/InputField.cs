using System.Globalization;
using System.Text;

namespace Ringbound.Engine;

/// <summary>One line of text that the player edits.</summary>
public class InputField : Image
{
    const float Padding = 16;
    const int BlinkFrames = 30;

    // The caret keeps this far from the glyph before it, so that "가|" does not read as "개".
    const float CaretGap = 3;

    readonly Text text;
    readonly Image caretBar;
    readonly Image underline;
    string value = "";
    int caret;
    int framesSinceEdit;

    public InputField(Picture frame, Picture caretPicture, TextStyle style) : base(frame)
    {
        TakesInput = true;
        text = Add(new Text(style.Left with { Wraps = false }));
        caretBar = Add(new Image(caretPicture) { Color = style.Color });
        underline = Add(new Image(caretPicture) { Color = style.Color });
    }

    public string Value
    {
        get => value;
        set => (this.value, caret, Composition) = (value, value.Length, "");
    }

    /// <summary>What the input method is composing at the caret: shown, but not yet part of the value.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>Where the caret stands, in the field's own units; the input method puts its boxes by it.</summary>
    public float CaretX => XOf(caret + Composition.Length);

    /// <summary>Shown faintly while the field is empty.</summary>
    public Phrase Placeholder { get; init; }

    public bool IsMasked { get; init; }

    public int MaxLength { get; init; } = 100;

    /// <summary>Which characters the field takes; it never takes control characters.</summary>
    public Func<Rune, bool>? Accepts { get; init; }

    /// <summary>Called by the Enter key.</summary>
    public Action? Submit { get; init; }

    string WithComposition => value.Insert(caret, Composition);

    string Displayed => IsMasked ? new string('•', WithComposition.Length) : WithComposition;

    int Previous => StringInfo.ParseCombiningCharacters(value).LastOrDefault(start => start < caret);

    int Next => caret + StringInfo.GetNextTextElementLength(value, caret);

    internal void Insert(string typed)
    {
        Composition = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            // What no font on the system can draw would show as a box.
            if (Rune.IsControl(rune) || !text.Style.Font.CanShow(rune) || Accepts?.Invoke(rune) == false || value.Length + rune.Utf16SequenceLength > MaxLength)
                continue;
            value = value.Insert(caret, rune.ToString());
            caret += rune.Utf16SequenceLength;
        }
        framesSinceEdit = 0;
    }

    internal void Compose(string composing)
    {
        // A password takes only what is typed outright, as a system password entry does.
        if (IsMasked)
            return;
        Composition = string.Concat(composing.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        framesSinceEdit = 0;
    }

    internal int CaretIndex => caret;

    /// <summary>Puts another form of a syllable in place of the one the field took at an index, if it still stands there.</summary>
    internal bool Amend(int at, string took, string amended)
    {
        var fits = at + took.Length <= value.Length && value.Length - took.Length + amended.Length <= MaxLength;
        if (!fits || string.CompareOrdinal(value, at, took, 0, took.Length) != 0 || !amended.EnumerateRunes().All(rune => Accepts?.Invoke(rune) != false))
            return false;
        value = value[..at] + amended + value[(at + took.Length)..];
        if (caret >= at + took.Length)
            caret += amended.Length - took.Length;
        framesSinceEdit = 0;
        return true;
    }

    /// <summary>Takes in what was being composed, as if the input method had finished it. Returns what that was.</summary>
    internal string FinishComposition()
    {
        var finished = Composition;
        if (finished.Length > 0)
            Insert(finished);
        return finished;
    }

    internal void Edit(Key key)
    {
        // While composing, the input method has the keys: they must not edit what is already typed.
        if (Composition.Length > 0)
            return;
        (value, caret) = key switch
        {
            Key.Backspace => (value[..Previous] + value[caret..], Previous),
            Key.Delete => (value[..caret] + value[Next..], caret),
            Key.Left => (value, Previous),
            Key.Right => (value, Next),
            Key.Home => (value, 0),
            Key.End => (value, value.Length),
            _ => (value, caret),
        };
        framesSinceEdit = 0;
        if (key == Key.Enter)
            Submit?.Invoke();
    }

    internal void PlaceCaret(Vector2 screenPoint)
    {
        var x = ToLocal(screenPoint).X;
        caret = StringInfo.ParseCombiningCharacters(value).Append(value.Length).MinBy(index => Math.Abs(XOf(index) - x));
        framesSinceEdit = 0;
    }

    protected override void Update()
    {
        text.At(Padding, 0, Size.X - 2 * Padding, Size.Y);
        var isEmpty = WithComposition.Length == 0;
        text.Value = isEmpty ? Placeholder : Displayed;
        text.Alpha = isEmpty ? 0.45f : 1;
        caretBar.Shown = Scene?.Input.Focused == this && framesSinceEdit++ / BlinkFrames % 2 == 0;
        caretBar.At(CaretX + CaretGap - 1, Size.Y * 0.22f, 2, Size.Y * 0.56f);
        underline.Shown = Composition.Length > 0;
        underline.At(XOf(caret), Size.Y * 0.8f, XOf(caret + Composition.Length) - XOf(caret), 2);
    }

    float XOf(int index) => Padding + text.Style.Font.Width(Displayed.AsSpan(0, index), text.Layout.FontSize);
}
