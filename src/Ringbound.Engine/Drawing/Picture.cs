using SkiaSharp;

namespace Ringbound.Engine;

/// <summary>
/// A vector drawing of a given size in screen units. The renderer bakes it to a texture on first use, on any thread,
/// and keeps that texture by the picture's identity: make a picture once and share it.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> draw)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The width of the rim that keeps its size when the picture is stretched (nine-slice).</summary>
    public float Border { get; init; }

    /// <summary>A line of text: cheap to bake, needed in the same frame, and seldom needed for long.</summary>
    public bool IsFleeting { get; init; }

    public void Draw(SKCanvas canvas) => draw(canvas);

    /// <summary>Premultiplied RGBA pixels; the caller owns the bitmap.</summary>
    /// <param name="rim">Transparent pixels around the picture on every side, which nothing of it reaches into.</param>
    public SKBitmap Bake(int pixelWidth, int pixelHeight, int rim = 0)
    {
        var bitmap = new SKBitmap(pixelWidth + 2 * rim, pixelHeight + 2 * rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (rim > 0)
        {
            canvas.Translate(rim, rim);
            canvas.ClipRect(new SKRect(0, 0, pixelWidth, pixelHeight));
        }
        canvas.Scale(pixelWidth / Size.X, pixelHeight / Size.Y);
        draw(canvas);
        return bitmap;
    }
}
