namespace Ringbound.Content;

/// <summary>Draws in the game's one style: a dark outline, and a base colour with one shadow and one highlight.</summary>
public sealed class Painter(SKCanvas canvas)
{
    public const float OutlineWidth = 3;

    public SKCanvas Canvas => canvas;

    /// <param name="border">The rim of a nine-slice picture.</param>
    public static Picture Picture(float width, float height, Action<Painter> paint, float border = 0) =>
        new(width, height, canvas => paint(new Painter(canvas))) { Border = border };

    /// <summary>An outlined shape lit from the upper left.</summary>
    /// <param name="depth">How far the shadow reaches into the shape; by default it follows the shape's size.</param>
    /// <param name="details">Paints on the shape, clipped to it, beneath its light and shadow.</param>
    public void Solid(SKPath shape, Color color, float outline = OutlineWidth, float? depth = null, Action? details = null)
    {
        var reach = depth ?? Math.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.16f;
        Fill(shape, color);
        Clip(shape, () =>
        {
            details?.Invoke();
            FillOutside(shape.Moved(reach * 0.4f + outline / 3, reach * 0.45f + outline / 3), Color.White.Lit(1).WithAlpha(0.3f));
            FillOutside(shape.Moved(-reach, -reach * 0.9f), Color.Black.Shaded(1).WithAlpha(0.25f));
        });
        Outline(shape, outline);
    }

    /// <summary>An outlined shape of one colour.</summary>
    public void Flat(SKPath shape, Color color, float outline = OutlineWidth)
    {
        Fill(shape, color);
        Outline(shape, outline);
    }

    public void Fill(SKPath shape, Color color) => Paint(shape, new SKPaint { IsAntialias = true, Color = color });

    public void Fill(SKPath shape, SKShader gradient)
    {
        using (gradient)
            Paint(shape, new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient });
    }

    public void Stroke(SKPath shape, Color color, float width) => Paint(shape, Pen(color, width));

    public void Outline(SKPath shape, float width = OutlineWidth)
    {
        if (width > 0)
            Stroke(shape, Palette.Ink, width);
    }

    /// <summary>A shape with soft edges: a glow or a soft shadow.</summary>
    public void Blur(SKPath shape, Color color, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        Paint(shape, new SKPaint { IsAntialias = true, Color = color, MaskFilter = blur });
    }

    /// <summary>An elliptical patch that fades to nothing at its edge; much cheaper than a blur.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Color color) => Transform(x, y, radiusX, radiusY, 0, () =>
        Fill(Circle(0, 0, 1), Gradients.Radial(0, 0, 1, color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0))));

    /// <summary>The soft shadow under whatever stands on the floor.</summary>
    public void FloorShadow(float x, float y, float radius) => Glow(x, y, radius, radius * 0.22f, Palette.Ink.WithAlpha(0.55f));

    public void Clip(SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved to a point, and scaled and turned about it.</summary>
    public void At(float x, float y, Action paint, float scale = 1, float degrees = 0) => Transform(x, y, scale, scale, degrees, paint);

    public void Transform(float x, float y, float scaleX, float scaleY, float degrees, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scaleX, scaleY);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with every colour multiplied by a tint, as the renderer would.</summary>
    public void Tinted(Color tint, Action paint)
    {
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    /// <summary>Another picture, with its top left corner at a point.</summary>
    public void Draw(Picture picture, float x, float y, float scale = 1) => At(x, y, () => picture.Draw(canvas), scale);

    internal static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    void FillOutside(SKPath shape, Color color)
    {
        shape.FillType = shape.FillType == SKPathFillType.EvenOdd ? SKPathFillType.InverseEvenOdd : SKPathFillType.InverseWinding;
        Fill(shape, color);
    }

    void Paint(SKPath shape, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(shape, paint);
    }
}
