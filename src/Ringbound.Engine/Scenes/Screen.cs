namespace Ringbound.Engine;

/// <summary>The canvas that everything is laid out on, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static readonly Rect Bounds = new(0, 0, Width, Height);
}
