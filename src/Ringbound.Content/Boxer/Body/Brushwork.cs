namespace Ringbound.Content;

/// <summary>The strokes that the boxer and his gear are drawn with.</summary>
internal static class Brushwork
{
    // Skin is drawn white, with warm shadows, and takes its tone from a tint.
    static readonly Color SkinShadow = 0xD9B4B4;
    static readonly Color SkinLine = 0x6E4048;

    extension(Painter p)
    {
        /// <summary>Brush lines that swell in the middle, each given as start, control point and end: x0, y0, cx, cy, x1, y1, …</summary>
        public void Lines(Color color, float width, params float[] curves)
        {
            foreach (var c in curves.Chunk(6))
            {
                var swell = Vector2.Normalize(new Vector2(c[1] - c[5], c[4] - c[0])) * width;
                using var line = new SKPath();
                line.MoveTo(c[0], c[1]);
                line.QuadTo(c[2] + swell.X, c[3] + swell.Y, c[4], c[5]);
                line.QuadTo(c[2] - swell.X, c[3] - swell.Y, c[0], c[1]);
                p.Fill(line, color);
            }
        }

        public void Muscles(float width, params float[] curves) => p.Lines(SkinLine, width, curves);

        public void Gloss(float width, params float[] curves) => p.Lines(Color.White.WithAlpha(0.6f), width, curves);

        public void Sheen(float width, params float[] curves) => p.Lines(Color.White.Lit(1).WithAlpha(0.3f), width, curves);

        public void Folds(float width, params float[] curves) => p.Lines(Palette.Ink.WithAlpha(0.4f), width, curves);

        public void SkinShadows(string shapes) => p.Fill(Svg(shapes), SkinShadow);

        /// <summary>An outlined patch of skin; its shadows are drawn by hand among the details.</summary>
        public void Flesh(SKPath shape, Action details)
        {
            p.Fill(shape, Color.White);
            p.Clip(shape, details);
            p.Outline(shape, 3.4f);
        }

        /// <summary>Paints something that fades away between two heights, so that it melts into the piece it overlaps.</summary>
        public void Feathered(float solidAt, float goneAt, Action paint)
        {
            p.Canvas.SaveLayer();
            paint();
            using var fade = Gradients.Vertical(solidAt, goneAt, Color.White, Color.White.WithAlpha(0));
            using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            p.Canvas.DrawPaint(eraser);
            p.Canvas.Restore();
        }

        /// <summary>Rivets or studs at x0, y0, x1, y1, …</summary>
        public void Studs(Color color, float radius, params float[] xy)
        {
            foreach (var at in xy.Chunk(2))
            {
                p.Flat(Circle(at[0], at[1], radius), color, 1.2f);
                p.Fill(Circle(at[0] - radius * 0.3f, at[1] - radius * 0.3f, radius * 0.35f), Color.White.WithAlpha(0.8f));
            }
        }

        /// <summary>A line of light.</summary>
        public void Neon(SKPath line, Color color, float width = 2.4f)
        {
            p.Stroke(line, color.WithAlpha(0.28f), width * 2.6f);
            p.Stroke(line, color, width);
            p.Stroke(line, color.Lit(0.8f), width * 0.4f);
        }

        /// <summary>A glowing stone or lamp in a setting.</summary>
        public void Lamp(SKPath shape, Color color)
        {
            var box = shape.TightBounds;
            p.Glow(box.MidX, box.MidY, box.Width * 1.1f, box.Height * 1.1f, color.WithAlpha(0.6f));
            p.Fill(shape, Gradients.Radial(box.MidX - 1, box.MidY - 1, Math.Max(box.Width, box.Height) * 0.55f, Color.White, color.Lit(0.2f), color));
            p.Outline(shape, 1.6f);
        }

        /// <summary>Glints in the corners of a thumbnail, for the rarest things.</summary>
        public void Twinkles() => p.Fill(Star(15, 14, 10, 2.4f, 4).Plus(Star(115, 20, 7, 1.8f, 4), Star(13, 110, 6, 1.6f, 4)), Color.White);

        /// <summary>Polished metal.</summary>
        public void Plate(SKPath shape, Color color, Action? details = null, float outline = 2.5f)
        {
            var box = shape.TightBounds;
            p.Solid(shape, color, outline, details: () =>
            {
                p.Fill(shape, Gradients.Linear(box.Left, box.Top, box.Right, box.MidY, color, color.Lit(0.45f), color, color.Shaded(0.15f)));
                details?.Invoke();
            });
        }
    }
}
