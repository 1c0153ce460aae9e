/*
 * Turns one line of text into a picture and the rectangle it fills. Of measures the line and
 * widens the box by a margin on all sides. Draw, handed to the picture as its painter, shares that
 * margin, so the glyphs start at the rounded topLeft.
 */
using SkiaSharp;

namespace Ringbound.Engine;

/// <summary>One laid-out line as a picture, white so that a tint colours it.</summary>
internal readonly record struct TextLine(Picture Picture, Rect Target)
{
    // Where the baseline lies below the top of a line, as a fraction of the size.
    const float Baseline = 0.86f;

    public static TextLine Of(string text, TextStyle style, float size, Vector2 topLeft)
    {
        var outline = style.Outline * size;
        // The stroke reaches one outline out and its lowered copy half an outline more; size 30
        // with outline 3 gives 4.5 + 6, so 11.
        var margin = MathF.Ceiling(outline * 1.5f + size * 0.2f);
        var target = new Rect(
            MathF.Round(topLeft.X) - margin,
            MathF.Round(topLeft.Y) - margin,
            MathF.Ceiling(style.Font.Width(text, size)) + 2 * margin,
            MathF.Ceiling(size) + 2 * margin);
        return new TextLine(new Picture(target.Width, target.Height, Draw) { IsFleeting = true }, target);

        void Draw(SKCanvas canvas)
        {
            // A stroke is centred on the glyph's edge, so only half its width shows outside.
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
            var baseline = margin + MathF.Round(size * Baseline);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.Color = style.OutlineColor;
                style.Font.Draw(canvas, text, margin, baseline, size, paint);
                style.Font.Draw(canvas, text, margin, baseline + outline / 2, size, paint);
            }
            paint.Style = SKPaintStyle.Fill;
            paint.Color = SKColors.White;
            style.Font.Draw(canvas, text, margin, baseline, size, paint);
        }
    }
}
