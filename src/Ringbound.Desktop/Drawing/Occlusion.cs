namespace Ringbound.Desktop;

/// <summary>
/// Opaque pictures hide what lies under them. Software drawing pays for every layer of every pixel, so a quad hidden
/// entirely is left out, and an area that one quad covers whole is drawn from that quad up, without clearing it first.
/// </summary>
internal static class Occlusion
{
    // A few large covers hide nearly everything that can be hidden; more would cost more to check than they save.
    const int MostCovers = 4;
    const float LeastCover = 64 * 64;

    /// <summary>
    /// The whole pixels that a quad fills with opaque colour: none unless its picture is opaque (within its rim, where it
    /// has one), untinted by alpha, laid upright and not adding light. Where the quad's edges are not whole pixels, one
    /// pixel is kept clear of them, which rounding and filtering may leave partly covered.
    /// </summary>
    public static Rect CoverOf(in Quad quad, bool isOpaque, Matrix3x2 toPixels, Rect clip)
    {
        if (!isOpaque || quad.Additive || quad.Tint.A < 1 || quad.Transform.M12 != 0 || quad.Transform.M21 != 0)
            return default;
        var (target, border) = (quad.Target, quad.Picture.Border);
        var rim = Math.Min(border, Math.Min(target.Width, target.Height) / 2);
        var inside = new Rect(target.X + rim, target.Y + rim, target.Width - 2 * rim, target.Height - 2 * rim);
        var area = inside.Transform(quad.Transform * toPixels);
        var margin = IsWhole(area.X) && IsWhole(area.Y) && IsWhole(area.Width) && IsWhole(area.Height) ? 0 : 1;
        area = area.Intersect(clip);
        var (left, top) = (MathF.Ceiling(area.X - 0.001f) + margin, MathF.Ceiling(area.Y - 0.001f) + margin);
        var (right, bottom) = (MathF.Floor(area.Right + 0.001f) - margin, MathF.Floor(area.Bottom + 0.001f) - margin);
        return right > left && bottom > top ? new Rect(left, top, right - left, bottom - top) : default;

        static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 0.001f;
    }

    /// <summary>Empties the pixels of every quad that opaque quads above it hide entirely, so that nothing draws it.</summary>
    public static void Hide(List<Drawn> drawn)
    {
        Span<Rect> covers = stackalloc Rect[MostCovers];
        var count = 0;
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            var item = drawn[i];
            if (IsHidden(item.Pixels, covers[..count]))
            {
                drawn[i] = item with { Pixels = default };
                continue;
            }
            if (Area(item.Cover) < LeastCover)
                continue;
            if (count < MostCovers)
            {
                covers[count++] = item.Cover;
                continue;
            }
            var smallest = 0;
            for (var j = 1; j < count; j++)
            {
                if (Area(covers[j]) < Area(covers[smallest]))
                    smallest = j;
            }
            if (Area(covers[smallest]) < Area(item.Cover))
                covers[smallest] = item.Cover;
        }
    }

    /// <summary>The topmost quad that covers <paramref name="area"/> whole, from which it is drawn; -1 where none does.</summary>
    public static int Lowest(List<Drawn> drawn, Rect area)
    {
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            if (Holds(drawn[i].Cover, area))
                return i;
        }
        return -1;
    }

    static bool IsHidden(Rect pixels, ReadOnlySpan<Rect> covers)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return false;
        foreach (var cover in covers)
        {
            if (Holds(cover, pixels))
                return true;
        }
        return false;
    }

    static bool Holds(Rect outer, Rect inner) =>
        outer.Width > 0 && inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    static float Area(Rect rect) => rect.Width * rect.Height;
}
