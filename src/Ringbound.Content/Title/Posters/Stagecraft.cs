namespace Ringbound.Content;

/// <summary>The light and the props that both posters use.</summary>
internal static class Stagecraft
{
    /// <summary>A gradient over a wide area, without the dithering that would triple its cost.</summary>
    public static void Wash(Painter p, SKPath area, SKShader gradient)
    {
        using (gradient)
        using (var paint = new SKPaint { IsAntialias = true, Shader = gradient })
            p.Canvas.DrawPath(area, paint);
    }

    /// <summary>Wedges of light that fan out from a point and fade.</summary>
    public static void Rays(Painter p, float x, float y, float reach, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var spread = reach * (i % 2 == 0 ? 2f : 0.9f) / count;
            p.Fill(Polygon(x, y, x - spread, y - reach, x + spread, y - reach).Turned(360f * i / count, x, y), color);
        }
    }

    /// <summary>A cone of light from a point, pointing down at 0 degrees.</summary>
    public static void Beam(Painter p, float x, float y, float degrees, float length, Color color) => p.At(x, y, () =>
        Wash(p, Polygon(-8, 0, 8, 0, length * 0.13f, length, -length * 0.13f, length), Gradients.Vertical(0, length, color, color.WithAlpha(0))), 1, degrees);

    /// <summary>A round glow, washed on.</summary>
    public static void Halo(Painter p, float x, float y, float radius, Color color) =>
        Wash(p, Circle(x, y, radius), Gradients.Radial(x, y, radius, color, color.WithAlpha(color.A * 0.4f), color.WithAlpha(0)));

    public static void Flashbulb(Painter p, float x, float y, float size)
    {
        Halo(p, x, y, size, Color.White.WithAlpha(0.5f));
        p.Fill(Star(x, y, size * 1.2f, size * 0.16f, 4), Color.White);
    }

    /// <summary>Cheering silhouettes across the screen, with their shoulders at a height.</summary>
    public static void CrowdRow(Painter p, float y, float scale, Color color, Random random)
    {
        var bust = Svg("M-23 60V12Q-22 0-7-3Q-13-9-12-19C-11-34 11-34 12-19Q13-9 7-3Q22 0 23 12V60Z");
        var arm = Svg("M12 4 24-14 23-36C16-40 18-52 27-52S38-41 32-36L34-10 23 16Z");
        for (var x = -10f; x < Screen.Width + 20; x += random.Next(38, 54) * scale)
        {
            p.Transform(x, y + random.Next(-7, 8) * scale, random.Next(2) == 0 ? scale : -scale, scale, random.Next(-7, 8), () =>
            {
                p.Fill(bust, color);
                var arms = random.Next(4);
                if (arms >= 2)
                    p.Fill(arm, color);
                if (arms == 3)
                    p.Fill(arm.Scaled(-1, 1, 0, 0), color);
            });
        }
    }

    /// <summary>A rope across the screen that sags in the middle.</summary>
    public static void Rope(Painter p, float y, float sag, float width, Color color)
    {
        var rope = new SKPath();
        rope.MoveTo(-20, y);
        rope.QuadTo(Screen.Width / 2, y + 2 * sag, Screen.Width + 20, y);
        p.Outline(rope, width + 6);
        p.Stroke(rope, color.Shaded(0.4f), width);
        p.Stroke(rope.Moved(0, -width * 0.16f), color, width * 0.62f);
        p.Stroke(rope.Moved(0, -width * 0.28f), color.Lit(0.6f), width * 0.16f);
    }

    /// <summary>Sinks the foot of the screen into shade, under the small print.</summary>
    public static void Dusk(Painter p, Color shade) =>
        Wash(p, Box(0, 540, Screen.Width, 180), Gradients.Vertical(540, Screen.Height, shade.WithAlpha(0), shade.WithAlpha(0.7f)));
}
