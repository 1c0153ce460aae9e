using System.Text;

namespace Ringbound.Engine;

/// <summary>Decides which widget each input event belongs to.</summary>
public sealed class InputRouter(Node root)
{
    const float DragThreshold = 10;

    Vector2 pointer = new(-1);
    Vector2 pressedAt;
    Button? pressed;
    ScrollView? list;
    Button? hovered;
    readonly HashSet<object> toldThisPress = [];
    bool isClicking;

    /// <summary>True during the frame in which the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>While set, the scene takes no input at all.</summary>
    public bool IsLocked { get; set; }

    // Once the host resets the input method, it may still commit what a field finished itself, a few frames later.
    const int LateFrames = 30;

    // What a field finished itself, and the dispatch until which the input method's own late commit of it is not typed again.
    string lateCommit = "";
    long lateUntil = -1;
    InputField? lateField;
    int lateAt;
    long dispatches;
    InputField? focused;

    /// <summary>The field that keys go to: none while a dialog or anything else that takes clicks lies over it.</summary>
    public InputField? Focused
    {
        get => focused is { IsVisible: true } && IsReachable(focused) ? focused : null;
        set
        {
            // Whatever moves the focus on, the syllable being composed lands in the field it was shown in.
            if (value != focused)
                FinishComposition();
            focused = value;
        }
    }

    /// <summary>
    /// Counts the syllables that a field finished itself, on a click or when it lost the focus. The host then resets the
    /// input method, which would otherwise go on composing them.
    /// </summary>
    public int CompositionsCut { get; private set; }

    /// <summary>
    /// False once the button being clicked has told this since it was pressed. A button held down clicks every frame,
    /// and what it is refused is heard and logged once a press.
    /// </summary>
    public bool FirstThisPress(object what) => !isClicking || toldThisPress.Add(what);

    internal void Click(Action click)
    {
        isClicking = true;
        try
        {
            click();
        }
        finally
        {
            isClicking = false;
        }
    }

    internal void Dispatch(Queue<InputEvent> events)
    {
        BackPressed = false;
        dispatches++;
        while (events.TryDequeue(out var input))
            Handle(input);
        // A panel that closed took its field out of sight, or a dialog came over it.
        if (focused is { Composition.Length: > 0 } && Focused is null)
            FinishComposition();
        if (IsLocked)
            Release(click: false);
        hovered?.IsHovered = false;
        hovered = IsLocked || list?.IsDragged == true ? null : root.HitTest(pointer) as Button;
        hovered?.IsHovered = true;
    }

    void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Move(moved.Position);
                break;
            case var _ when IsLocked:
                break;
            case InputEvent.PointerDown:
                Press();
                break;
            case InputEvent.PointerUp:
                Release(click: pressed is not null && root.HitTest(pointer) == pressed);
                break;
            case InputEvent.FocusLost:
                // The input method ends the syllable as the window goes, but its word on it never reaches the game.
                FinishComposition();
                Release(click: false);
                break;
            case InputEvent.Wheel wheel:
                root.HitTest(pointer)?.Ancestor<ScrollView>()?.Wheel(wheel.Notches);
                break;
            case InputEvent.KeyPressed { Key: Key.Back }:
                // An Escape spent on the input method's own list never comes here: it lands the syllable and goes back.
                FinishComposition();
                BackPressed = true;
                break;
            case InputEvent.KeyPressed { Key: Key.Tab }:
                FinishComposition();
                FocusNextField();
                break;
            case InputEvent.KeyPressed { Key: Key.Enter }:
                FinishComposition();
                Focused?.Edit(Key.Enter);
                break;
            case InputEvent.KeyPressed key:
                Focused?.Edit(key.Key);
                break;
            case InputEvent.Pasted pasted:
                // The input method may commit the syllable only after the paste: the field lands it first.
                FinishComposition();
                Focused?.Insert(pasted.Text);
                break;
            case InputEvent.Typed typed when dispatches <= lateUntil && typed.Text == lateCommit:
                (lateUntil, lateField) = (-1, null);
                break;
            case InputEvent.Typed typed:
                lateField = null;
                Focused?.Insert(typed.Text);
                break;
            case InputEvent.Editing editing when lateField is not null && Extends(lateCommit, editing.Text):
                // The input method's last word on the syllable came after the click that finished it, as late as the next key.
                if (lateField.Amend(lateAt, lateCommit, editing.Text))
                    (lateCommit, lateUntil) = (editing.Text, dispatches + LateFrames);
                lateField = null;
                break;
            case InputEvent.Editing editing:
                // A new syllable: whatever comes now is the player's own.
                if (editing.Text.Length > 0)
                    (lateUntil, lateField) = (-1, null);
                Focused?.Compose(editing.Text);
                break;
        }
    }

    void Press()
    {
        FinishComposition();
        Release(click: false);
        var hit = root.HitTest(pointer);
        pressedAt = pointer;
        list = hit?.Ancestor<ScrollView>();
        Focused = hit as InputField;
        Focused?.PlaceCaret(pointer);
        pressed = hit as Button;
        toldThisPress.Clear();
        pressed?.Press();
    }

    void Move(Vector2 to)
    {
        var from = pointer;
        pointer = to;
        if (list is { IsDragged: false } && Vector2.Distance(to, pressedAt) > DragThreshold)
        {
            ReleaseButton(click: false);
            list.BeginDrag(from = pressedAt);
        }
        if (list is { IsDragged: true })
            list.Drag(to - from);
    }

    void Release(bool click)
    {
        list?.EndDrag();
        list = null;
        ReleaseButton(click);
    }

    void ReleaseButton(bool click)
    {
        var button = pressed;
        pressed = null;
        button?.Release(click);
    }

    // A new syllable starts from a single jamo, never from one that holds the syllable just finished.
    static bool Extends(string finished, string composing) =>
        finished.Length > 0 && composing.Length > 0 && composing != finished &&
        composing.Normalize(NormalizationForm.FormD).StartsWith(finished.Normalize(NormalizationForm.FormD), StringComparison.Ordinal);

    void FinishComposition()
    {
        var at = focused?.CaretIndex ?? 0;
        if (focused?.FinishComposition() is not { Length: > 0 } finished)
            return;
        (lateCommit, lateUntil, lateField, lateAt) = (finished, dispatches + LateFrames, focused, at);
        CompositionsCut++;
    }

    bool IsReachable(InputField field) => root.HitTest(field.ScreenBounds.Center)?.Ancestor<InputField>() == field;

    void FocusNextField()
    {
        var fields = root.ShownNodes().OfType<InputField>().Where(IsReachable).ToList();
        if (fields.Count > 0)
            Focused = fields[(fields.IndexOf(Focused!) + 1) % fields.Count];
    }
}
