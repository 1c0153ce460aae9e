/*
 * Paints onlookers straight into the scenery at two distances, specks in FarRow and figures in
 * NearRow, and scatters camera flashes. Colours come from the shared Clothes and Skins and are
 * mixed with the caller's haze to push a row back. Each method seeds its own Random from a height
 * it is given, so a repainted stage shows the same people, but moving a row also changes who sits
 * in it.
 */
namespace Ringbound.Content;

/// <summary>The onlookers of the stages whose stands are always full.</summary>
internal static class PaintedCrowd
{
    static readonly Color[] Clothes = [0xE5484D, 0x3E8BFF, 0xFFC53D, 0xF0ECE4, 0x3DBE6C, 0x9C60D0, 0xF08A24];
    static readonly Color[] Skins = [0xFFCBA9, 0xE9AD86, 0xFFDDC6, 0x9C7050];

    /// <summary>A row of specks along a tier that rises towards the sides.</summary>
    public static void FarRow(Painter p, float y, float rise, float size, Color haze)
    {
        var random = new Random((int)y);
        using var paint = new SKPaint { IsAntialias = true };
        for (var x = random.NextSingle() * size; x < Screen.Width; x += size * 2.9f)
        {
            // The parabola leaves the middle at y and lifts the ends by the full rise: at x = 0
            // the factor is (-1)², at x = 640 it is 0. The random part only pushes heads down, by
            // less than one size.
            var top = y - rise * MathF.Pow(x / 640 - 1, 2) + random.NextSingle() * size;
            paint.Color = Clothes[random.Next(Clothes.Length)].Mix(haze, 0.62f);
            p.Canvas.DrawOval(x, top + size * 2.2f, size * 1.4f, size * 1.7f, paint);
            paint.Color = Skins[random.Next(Skins.Length)].Mix(haze, 0.55f);
            p.Canvas.DrawCircle(x, top, size * 0.9f, paint);
        }
    }

    /// <summary>Heads, shoulders and raised fists against the light.</summary>
    public static void NearRow(Painter p, float y, float scale, Color haze, float depth)
    {
        var random = new Random((int)y);
        var (body, head, arms) = (Svg("M-21 20V-14Q-20-28 0-28T21-14V20Z"), Ellipse(0, -39, 12, 14), Svg("M-17-20L-27-36L-25-56M17-20L27-36L25-56"));
        var (hair, face) = (Svg("M-13-38C-17-61 17-61 13-38Q8-47-2-46Q-10-45-13-38Z"), Svg("M-4-39v1M4-39v1M-2-32h4"));
        // A body is 42 wide before scaling and the smallest step is 42 too, so shoulders can touch
        // but not overlap. Running 20 past the edge lets the last person be cut off by it.
        for (var x = random.Next(30) * scale; x < Screen.Width + 20; x += random.Next(42, 54) * scale)
        {
            var (shirt, skin) = (Clothes[random.Next(Clothes.Length)].Mix(haze, depth), Skins[random.Next(Skins.Length)].Mix(haze, depth));
            p.At(x, y + random.Next(8), () =>
            {
                // About one in three raises the arms, which go under the body so that it covers
                // their shoulder ends.
                if (random.Next(3) == 0)
                {
                    p.Stroke(arms, shirt, 9);
                    p.Stroke(Svg("M-25-59v-1M25-59v-1"), skin, 12);
                }
                p.Fill(body, shirt);
                p.Fill(head, skin);
                p.Fill(hair, haze.Mix(Palette.Ink, random.NextSingle()));
                p.Stroke(face, SetPainting.Shadow(0.5f), 3);
            }, scale);
        }
    }

    public static void Flashes(Painter p, int top, int bottom)
    {
        var random = new Random(top);
        for (var i = 0; i < 16; i++)
        {
            // Giving each flash its own strip of 80 prevents bunching: the third falls between 160
            // and 239. Top must not exceed bottom, or Next throws.
            var (x, y) = (i * 80 + random.Next(80), random.Next(top, bottom));
            p.Glow(x, y, 14, 14, SetPainting.Shine(0.35f));
            p.Fill(Star(x, y, random.Next(6, 12), 1.5f, 4), SetPainting.Shine(0.9f));
        }
    }
}
