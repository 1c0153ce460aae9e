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

    /// <summary>True during the frame in which the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>While set, the scene takes no input at all.</summary>
    public bool IsLocked { get; set; }

    public InputField? Focused
    {
        get => field is { IsVisible: true } ? field : null;
        set;
    }

    internal void Dispatch(Queue<InputEvent> events)
    {
        BackPressed = false;
        while (events.TryDequeue(out var input))
            Handle(input);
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
                Release(click: false);
                break;
            case InputEvent.Wheel wheel:
                root.HitTest(pointer)?.Ancestor<ScrollView>()?.Wheel(wheel.Notches);
                break;
            case InputEvent.KeyPressed { Key: Key.Back }:
                BackPressed = true;
                break;
            case InputEvent.KeyPressed { Key: Key.Tab }:
                FocusNextField();
                break;
            case InputEvent.KeyPressed key:
                Focused?.Edit(key.Key);
                break;
            case InputEvent.Typed typed:
                Focused?.Insert(typed.Text);
                break;
        }
    }

    void Press()
    {
        Release(click: false);
        var hit = root.HitTest(pointer);
        pressedAt = pointer;
        list = hit?.Ancestor<ScrollView>();
        Focused = hit as InputField;
        Focused?.PlaceCaret(pointer);
        pressed = hit as Button;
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

    void FocusNextField()
    {
        var fields = root.ShownNodes().OfType<InputField>().ToList();
        if (fields.Count > 0)
            Focused = fields[(fields.IndexOf(Focused!) + 1) % fields.Count];
    }
}
