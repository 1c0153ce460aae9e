namespace Ringbound.Engine;

/// <summary>A bar that is filled in proportion to its value, which stays between 0 and the maximum.</summary>
public sealed class Slider(Picture fill) : Node
{
    public float MaxValue
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, float.MaxValue);
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, MaxValue);
    }

    public bool FillsFromRight { get; init; }

    protected override void Draw(in DrawContext context)
    {
        var width = MaxValue > 0 ? Size.X * (Value / MaxValue) : 0;
        context.Add(fill, new Rect(FillsFromRight ? Size.X - width : 0, 0, width, Size.Y));
    }
}
