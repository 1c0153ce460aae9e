namespace Ringbound.Engine;

/// <summary>A window onto content that is wider or taller than it. It can be pulled past its ends and springs back.</summary>
public class ScrollView : Node
{
    /// <summary>The strip along the right or bottom edge in which a drag moves the thumb instead of the content.</summary>
    public const float BarBreadth = 16;

    const float SpeedPerNotch = 20;
    const float Friction = 0.86f;
    const float Resistance = 0.4f;
    const float Spring = 0.2f;
    const float StopSpeed = 0.1f;

    readonly Vector2 along;
    float offset;
    float speed;
    float draggedThisFrame;
    float dragFactor;

    public ScrollView(Axis axis, Node content)
    {
        Axis = axis;
        along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        Content = Add(content);
        TakesInput = true;
        ClipsChildren = true;
    }

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>
    /// From 0 at the left to 1 at the right, or from 0 at the bottom to 1 at the top; outside 0..1 while pulled past an
    /// end. Setting it stops the list.
    /// </summary>
    public float ScrollPosition
    {
        get => Axis == Axis.Horizontal ? Progress : 1 - Progress;
        set => (offset, speed) = (Range * (Axis == Axis.Horizontal ? value : 1 - value), 0);
    }

    /// <summary>Runs every frame between moving and showing the list, so that it can hold the position back without jitter.</summary>
    public Action<ScrollView>? Limit { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Progress => Range > 0 ? offset / Range : 0;

    /// <summary>How much of the content is in view, from 0 to 1.</summary>
    public float VisibleShare => Length / (Length + Range);

    float Length => Vector2.Dot(Size, along);

    float Range => Math.Max(0, Vector2.Dot(Content.Size, along) - Length);

    float Overscroll => offset - Math.Clamp(offset, 0, Range);

    internal void Wheel(float notches) => speed += Range > 0 ? notches * SpeedPerNotch : 0;

    internal void BeginDrag(Vector2 screenPoint)
    {
        var isOnBar = Vector2.Dot(Size - ToLocal(screenPoint), Vector2.One - along) < BarBreadth;
        dragFactor = Range == 0 ? 0 : isOnBar ? 1 / VisibleShare : -1;
        IsDragged = true;
    }

    internal void Drag(Vector2 by) => draggedThisFrame += Vector2.Dot(by, along) * dragFactor;

    internal void EndDrag() => IsDragged = false;

    protected override void Arrange()
    {
        if (IsDragged || draggedThisFrame != 0)
        {
            Move(draggedThisFrame);
            speed = dragFactor < 0 ? float.Lerp(speed, draggedThisFrame, 0.5f) : 0;
            draggedThisFrame = 0;
        }
        else
        {
            offset -= Math.Abs(Overscroll) < 0.5f ? Overscroll : Overscroll * Spring;
            // A list that stops goes on as far as the rest of its glide, so that a touchpad's small steps add up to notches.
            var stops = Math.Abs(speed) < StopSpeed;
            Move(stops && Overscroll == 0 ? speed / (1 - Friction) : speed);
            speed *= stops ? 0 : Overscroll == 0 ? Friction : Resistance;
        }
        Limit?.Invoke(this);
        Content.Position = along * -MathF.Round(offset);
    }

    void Move(float by)
    {
        var before = Overscroll;
        offset += by;
        if (Math.Abs(Overscroll) > Math.Abs(before))
            offset -= (Overscroll - before) * (1 - Resistance);
    }
}
