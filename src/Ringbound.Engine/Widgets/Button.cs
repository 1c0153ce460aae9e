namespace Ringbound.Engine;

/// <summary>Lights up under the pointer, sinks when pressed and clicks when released on itself.</summary>
public class Button : Node
{
    const float Sink = 3;
    const float SideMargin = 10;
    const float Bevel = 4;

    static readonly int FramesBeforeRepeat = Wait.Seconds(0.2f).Frames;
    static readonly Color Glow = new(0.16f, 0.16f, 0.16f);

    readonly Node front;
    int heldFrames;

    public Button(ButtonStyle style, Phrase caption = default)
    {
        Style = style;
        TakesInput = true;
        front = Add(new Node());
        Caption = front.Add(new Text(style.Caption, caption));
    }

    /// <summary>A button whose caption is asked for anew every frame while it is visible.</summary>
    public Button(ButtonStyle style, Func<Phrase> caption) : this(style)
    {
        Caption.Source = caption;
    }

    public ButtonStyle Style { get; set; }

    /// <summary>Sets <see cref="Style"/> every frame.</summary>
    public Func<ButtonStyle>? StyleSource { get; set; }

    /// <summary>Fills the face unless it is given a box of its own.</summary>
    public Text Caption { get; }

    /// <summary>Pictures and texts that lie on the face and sink with it.</summary>
    public IReadOnlyList<Node> Content
    {
        init
        {
            foreach (var node in value)
                front.Add(node);
            front.Add(Caption);
        }
    }

    public Rect? CaptionBox { get; set; }

    public Action? Click { get; set; }

    public Action? PointerDown { get; set; }

    /// <summary>Follows every <see cref="PointerDown"/>, wherever the pointer is and whatever became of the button.</summary>
    public Action? PointerUp { get; set; }

    /// <summary>Held for 0.2 s, the button clicks once a frame for as long as it is held and visible.</summary>
    public bool RepeatsWhileHeld { get; set; }

    public bool IsHeld { get; private set; }

    public bool IsHovered { get; internal set; }

    internal void Press()
    {
        IsHeld = true;
        heldFrames = 0;
        PointerDown?.Invoke();
    }

    internal void Release(bool click)
    {
        IsHeld = false;
        PointerUp?.Invoke();
        if (click)
            Clicked();
    }

    protected override void Update()
    {
        if (IsHeld && RepeatsWhileHeld && heldFrames++ >= FramesBeforeRepeat)
            Clicked();
        if (StyleSource?.Invoke() is { } style && !ReferenceEquals(style, Style))
            (Style, Caption.Style, Caption.Color) = (style, style.Caption, style.Caption.Color);
        front.At(0, IsHeld ? Sink : 0, Size.X, Size.Y);
        Caption.At(CaptionBox ?? new Rect(SideMargin, 2, Size.X - 2 * SideMargin, Size.Y - 4 - Bevel));
    }

    void Clicked()
    {
        if (Click is not { } click)
            return;
        if (Scene?.Input is { } input)
            input.Click(click);
        else
            click();
    }

    protected override void Draw(in DrawContext context)
    {
        if (Style.Face is not { } face)
            return;
        var box = IsHeld ? new Rect(0, Sink, Size.X, Size.Y - Sink) : LocalBounds;
        context.Add(face, box, IsHeld ? new Color(0.85f, 0.85f, 0.85f) : Color.White);
        if (IsHovered && !IsHeld)
            context.Add(face, box, Glow, additive: true);
    }
}
