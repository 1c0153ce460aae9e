namespace Ringbound.Content;

/// <summary>What one part of a figure shows.</summary>
public sealed class PartSlot
{
    public int Frame { get; set; }

    public Color Tint { get; set; } = Color.White;
}
