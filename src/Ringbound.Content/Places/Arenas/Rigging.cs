/*
 * Paints separate pieces of equipment that keep no state, so a stage can combine them as it likes.
 * Truss and Hoardings span the whole picture and need just a height, while Spotlight, Flash and
 * Camera are single objects. Camera draws around the floor point beneath it and has to be moved
 * into place by its caller. Hoardings ends at BoxingRing.Back, which ties it to the ring's far
 * edge.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The lights and machinery of a big fight night.</summary>
internal static class Rigging
{
    static readonly Color Metal = 0x5A6088;

    public static void Truss(Painter p, float y)
    {
        // Flattens the points into x, y pairs for a zigzag: 0, y, then 22, y + 24, then 44, y. The
        // sixtieth point lies at x = 1298, and the chords painted next cover the corners.
        p.Stroke(Line([.. Enumerable.Range(0, 60).SelectMany(i => new[] { i * 22f, y + i % 2 * 24 })]), Metal.Shaded(0.3f), 3);
        p.Cord(Line(0, y, Screen.Width, y), Metal, 4);
        p.Cord(Line(0, y + 24, Screen.Width, y + 24), Metal, 4);
    }

    public static void Spotlight(Painter p, float x, float y, Color light) => p.At(x, y, () =>
    {
        p.Cord(Svg("M-17 14V-2H17V14"), Metal, 3);
        p.Prop(Svg("M-10 2H10Q16 12 16 30H-16Q-16 12-10 2Z"), 0x3A3E60);
        p.Glow(0, 32, 46, 36, light.WithAlpha(0.5f));
        // Lamps tilt more the farther they hang from the middle: x = 100 gives -30 degrees, 640
        // none and 1180 gives 30.
        p.Fill(Ellipse(0, 30, 14, 6), light.Lit(0.8f));
    }, degrees: (x - 640) / 18);

    public static void Flash(Painter p, float x, float y, float size)
    {
        p.Glow(x, y, size * 1.3f, size * 1.3f, Shine(0.4f));
        // An inner radius of only 0.16 of the outer one thins the four points into a glint.
        p.Fill(Star(x, y, size, size * 0.16f, 4), Shine(0.95f));
    }

    /// <summary>A television camera on its pedestal, looking right.</summary>
    public static void Camera(Painter p)
    {
        p.FloorShadow(0, 0, 50);
        p.Cord(Svg("M0-92V-30M0-34L-30-2M0-34L30-2M0-34L4 4"), Metal, 6);
        p.Cord(Svg("M-24-96L-58-84"), Metal, 4);
        p.Prop(Box(-24, -152, 34, 20, 4), Metal.Shaded(0.3f));
        p.Prop(Svg("M22-126H42L60-136V-92L42-102H22Z"), Metal.Shaded(0.45f));
        p.Prop(Box(-40, -134, 68, 42, 7), Metal, () => p.Stroke(Svg("M-30-122H-6M-30-114H-6M-30-106H-14"), Shadow(0.5f), 2.5f));
        p.Flat(Ellipse(59, -114, 5, 20), 0x6AA8E0, 2);
        p.Glow(14, -122, 12, 12, Palette.Red);
        p.Fill(Circle(14, -122, 3), Palette.Red.Lit());
    }

    /// <summary>The lit boards between the crowd and the ring.</summary>
    public static void Hoardings(Painter p, float top, Color first, Color second, params string[] slogans)
    {
        // The boards share the width equally, so more slogans mean narrower boards for letters
        // that stay at size 18.
        var width = Screen.Width / slogans.Length;
        foreach (var (i, slogan) in slogans.Index())
        {
            var color = i % 2 == 0 ? first : second;
            // Top must lie above the ring's far edge at y = 500: a top of 460 gives boards 40 high
            // with their text placed at y = 483.
            var board = Box(i * width, top, width, BoxingRing.Back - top);
            p.Fill(board, Gradients.Vertical(top, BoxingRing.Back, color, color.Shaded(0.5f)));
            p.Fill(Letters(slogan, (i + 0.5f) * width, (top + BoxingRing.Back) / 2 + 3, 18), color.Lit(0.55f));
            p.Outline(board, 2);
        }
    }
}
