namespace Ringbound.Content;

/// <summary>What all the backgrounds share: one perspective, thin outlines, light and haze.</summary>
internal static class SetPainting
{
    const float Middle = 640;
    const float EyeLevel = 60;

    /// <summary>Where a floor line that leaves the point (x, from) towards the viewer has got to at a lower y.</summary>
    public static float Nearer(float x, float from, float y) => Middle + (x - Middle) * (y - EyeLevel) / (from - EyeLevel);

    /// <summary>A rectangle lying on the floor, given by its far edge.</summary>
    public static SKPath FloorPatch(float left, float right, float far, float near) =>
        Polygon(left, far, right, far, Nearer(right, far, near), near, Nearer(left, far, near), near);

    public static Color Shadow(float alpha) => Palette.Ink.WithAlpha(alpha);

    public static Color Shine(float alpha) => Palette.Paper.WithAlpha(alpha);

    extension(Painter p)
    {
        /// <summary>A solid with a thinner outline than the boxers have.</summary>
        public void Prop(SKPath shape, Color color, Action? details = null) =>
            p.Solid(shape, color, 2, Math.Min(9, Math.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.18f), details);

        /// <summary>A prop that throws its shadow on the wall behind it.</summary>
        public void Hung(SKPath shape, Color color, Action? details = null)
        {
            p.Fill(shape.Moved(5, 6), Shadow(0.22f));
            p.Solid(shape, color, 2, 3, details);
        }

        /// <summary>An outlined rope or tube.</summary>
        public void Cord(SKPath line, Color color, float width)
        {
            p.Stroke(line, Palette.Ink, width + 3);
            p.Stroke(line, color, width);
            p.Stroke(line.Moved(-width * 0.15f, -width * 0.2f), color.Lit(0.5f), width * 0.3f);
        }

        /// <summary>A cone of light that fades on its way.</summary>
        public void Beam(float x0, float y0, float radius0, float x1, float y1, float radius1, Color color) => p.Fill(
            Polygon(x0 - radius0, y0, x0 + radius0, y0, x1 + radius1, y1, x1 - radius1, y1),
            Gradients.Vertical(y0, y1, color, color.WithAlpha(color.A * 0.4f), color.WithAlpha(0)));

        public void Band(float top, float bottom, params Color[] colors) =>
            p.Fill(Box(0, top, Screen.Width, bottom - top), Gradients.Vertical(top, bottom, colors));

        public void Wash(Color color) => p.Fill(Box(0, 0, Screen.Width, Screen.Height), color);

        public void Vignette(float strength) => p.Transform(Middle, 390, 1.6f, 1, 0, () =>
        {
            using var shader = Gradients.Radial(0, 0, 560, Shadow(0), Shadow(0), Shadow(strength * 0.3f), Shadow(strength));
            using var paint = new SKPaint { Shader = shader };
            p.Canvas.DrawPaint(paint);
        });

        /// <summary>Floorboards from the wall to the bottom of the screen.</summary>
        public void Boards(float wall, float width, Color color, float unevenness)
        {
            var random = new Random(3);
            p.Band(wall, Screen.Height, color.Shaded(0.5f), color.Shaded(0.5f));
            for (var x = 0f; x < Screen.Width; x += width)
            {
                for (var far = wall; far < Screen.Height;)
                {
                    var near = far + (far - 330) * (0.25f + random.NextSingle() * 0.45f);
                    var board = FloorPatch(Nearer(x, wall, far), Nearer(x + width - 1.2f, wall, far), far, near - 1.2f);
                    p.Fill(board, color.Shaded(random.NextSingle() * unevenness));
                    far = near;
                }
            }
        }

        public void Bunting(float left, float right, float y, float sag, params Color[] colors)
        {
            var count = (int)((right - left) / 34);
            for (var i = 0; i < count; i++)
            {
                var (t, color) = ((i + 0.5f) / count, colors[i % colors.Length]);
                p.At(float.Lerp(left, right, t), y + 4 * sag * t * (1 - t), () => p.Flat(Polygon(-13, 0, 13, 0, 0, 28), color, 1.5f),
                    degrees: float.RadiansToDegrees(4 * sag * (1 - 2 * t) / (right - left)));
            }
            var cord = new SKPath();
            cord.MoveTo(left, y);
            cord.QuadTo((left + right) / 2, y + 2 * sag, right, y);
            p.Outline(cord, 2);
        }
    }
}
