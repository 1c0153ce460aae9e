/*
 * Paints a city in three rows of random towers, from far to near, on the caller's canvas. The
 * stadium goes in before the last row, whose towers hide its foot. Towers and Windows draw from
 * the caller's Random, so the order of their calls shapes the city and whatever the caller draws
 * next.
 */
namespace Ringbound.Content;

/// <summary>The city at sunrise, low in the middle where the stadium stands.</summary>
internal static class Skyline
{
    const float Ground = 680;

    static readonly Color Lamp = 0xFFE29A;

    public static void Paint(Painter p, Random random)
    {
        Towers(p, random, roofs: 520, 0xF08A78, windows: false);
        Towers(p, random, roofs: 572, 0xB5507C, windows: true);
        p.At(640, 580, () => Stadium(p));
        Towers(p, random, roofs: 668, 0x4E2A68, windows: true);
    }

    static void Towers(Painter p, Random random, float roofs, Color color, bool windows)
    {
        for (var x = -20; x < Screen.Width;)
        {
            var width = random.Next(36, 72);
            // 0 in the middle and about 1 at the edges, so towers grow outwards. With roofs at
            // 520, a tower centred at 160 gets 0.75, and draws of 100 and 10 put its top at 520 -
            // 75 - 10 = 435.
            var offCentre = Math.Abs(x + width / 2 - 640) / 640f;
            var top = roofs - offCentre * random.Next(70, 220) - random.Next(20);
            // One pixel wider than the step to the next tower, so that no gap shows between them.
            p.Fill(Box(x, top, width + 1, Ground + 40 - top), color);
            p.Fill(Roof(random.Next(4), x, top + 1, width), color);
            p.Fill(Box(x < 640 ? x + width - 3 : x, top, 3, Ground - top), color.Lit(0.25f));
            if (windows)
                Windows(p, random, x, top, width);
            x += width;
        }
    }

    static SKPath Roof(int kind, float x, float y, float width) => kind switch
    {
        0 => Polygon(x + 6, y, x + 6, y - 14, x + width / 2 - 2, y - 18, x + width / 2, y - 52, x + width / 2 + 2, y - 18, x + width - 6, y - 14, x + width - 6, y),
        1 => Polygon(x, y, x + width, y - 18, x + width, y),
        2 => Svg("M0 0 2-8H-1V-22L10-29 21-22V-8H18L20 0H17L15-8H5L3 0Z").Moved(x + 8, y),
        _ => Box(x + 8, y - 8, width / 2, 8),
    };

    static void Windows(Painter p, Random random, float left, float top, float width)
    {
        var panes = new SKPath();
        // Panes stop 120 below the roof or at the ground, whichever comes first. A tower 36 wide
        // has 2 columns and at most 8 rows, with about a third of the panes lit.
        for (var y = top + 12; y < Math.Min(top + 120, Ground); y += 15)
        {
            for (var x = left + 8; x < left + width - 10; x += 11)
            {
                if (random.Next(3) == 0)
                    panes.AddRect(SKRect.Create(x, y, 5, 7));
            }
        }
        p.Fill(panes, Lamp.WithAlpha(0.65f));
    }

    static void Stadium(Painter p)
    {
        Color wall = 0x7A3573;
        p.Fill(Svg("M-150-22Q0-112 150-22Z"), Gradients.Vertical(-66, -20, 0xC65F86, wall));
        p.Stroke(Svg("M0-66V-20M-20-65Q-48-50-58-20M20-65Q48-50 58-20M-50-61Q-94-46-110-20M50-61Q94-46 110-20"), wall.Shaded(0.2f), 2.5f);
        p.Fill(Svg("M-186-30Q0-12 186-30L160 90H-160Z"), wall);
        p.Stroke(Svg("M-186-30Q0-12 186-30M-172 26Q0 42 172 26"), Lamp, 3);
        // The outermost arches sit 6.84 higher than the middle one, following the bowed rim of the
        // wall.
        for (var i = -6; i <= 6; i++)
            p.Fill(Svg("M-7 22V0Q0-12 7 0V22Z").Moved(i * 25, -i * i * 0.19f), Lamp);
        p.Stroke(Svg("M0-66V-96"), wall, 3);
        p.Fill(Svg("M1-96Q12-98 26-89Q12-86 1-81Z"), Palette.Red);
    }
}
