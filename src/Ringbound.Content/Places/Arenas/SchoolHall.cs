/*
 * Paints the gym behind the ring, with three tiers of bleachers. Paint works from back to front,
 * so each layer may cover the ones before it: wall, roof, windows, banner, bunting, floor,
 * Bleachers, then a tint and the window light. Bleachers takes the tiers from Seating, whose Fill
 * places spectators at the same heights, so benches and people move together.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

internal static class SchoolHall
{
    public static readonly Seating Seating = new(15, (326, 0.92f), (394, 1), (464, 1.08f));

    static readonly Color Wood = 0xB88450;

    public static void Paint(Painter p)
    {
        p.Band(0, 500, 0x8C8C84, 0xD0C4A0, 0xB8AC8C);
        p.Band(238, 500, 0x6C947C, 0x4C6C60);
        p.Band(232, 240, 0xE8DCB8, 0xE8DCB8);
        for (var x = 0; x < Screen.Width; x += 80)
            p.Stroke(Line(x, 10, x + 40, 58, x + 80, 10), 0x5C6068, 5);
        p.Cord(Svg("M0 10H1280M0 60H1280"), 0x6C7480, 7);
        foreach (var x in (float[])[40, 236, 894, 1090])
            GymProps.Window(p, new Rect(x, 104, 150, 104), 0xE8E4D4, 0x80BCE8, 0xE0F0F0);
        p.Hung(Svg("M440 136Q640 148 840 136V202Q640 216 440 202Z"), 0xF4ECD8);
        p.Fill(Letters("ROOKIE CUP", 640, 176, 40), 0xC04840);
        p.At(478, 173, () => Emblems.PaintGlove(p, Palette.Red), 0.7f, 20);
        p.Transform(802, 173, -0.7f, 0.7f, -20, () => Emblems.PaintGlove(p, Palette.Blue));
        p.Bunting(0, 440, 84, 22, Palette.Red, Palette.Gold, Palette.Blue, Palette.Paper);
        p.Bunting(840, 1280, 84, 22, Palette.Red, Palette.Gold, Palette.Blue, Palette.Paper);
        p.Boards(496, 36, 0xD0A064, 0.14f);
        p.Stroke(Svg("M0 560H1280M70 560L-20 720M1210 560L1300 720"), Shine(0.6f), 4);
        Bleachers(p);
        p.Wash(((Color)0x6C5C64).WithAlpha(0.26f));
        // A beam starts at the middle of a window's lower edge: 40 + 75 = 115 across and 104 + 104
        // = 208 down. Moving a window means moving its beam.
        foreach (var x in (float[])[115, 311, 969])
            p.Beam(x, 208, 72, x + 220, 640, 130, Shine(0.18f));
    }

    static void Bleachers(Painter p)
    {
        foreach (var (y, _) in Seating.Rows)
        {
            // Two tiers reach down to the next one (326 + 70 = 396, 394 + 70 = 464), while the cap
            // cuts the front tier from 534 to 504.
            var bottom = Math.Min(y + 70, 504);
            p.Band(y, bottom, Wood.Shaded(0.6f), Wood.Shaded(0.4f));
            p.Band(y + 28, y + 40, Wood.Shaded(0.15f), Wood.Shaded(0.25f));
            for (var x = -60; x < Screen.Width; x += 280)
            {
                p.Flat(Box(x + 24, y + 8, 9, 24), 0x585C6C, 1.5f);
                p.Flat(Box(x + 246, y + 8, 9, 24), 0x585C6C, 1.5f);
                // Painted after its posts to cover their tops; 278 in a step of 280 leaves a
                // narrow joint between planks.
                p.Prop(Box(x, y - 4, 278, 15, 4), Wood);
            }
        }
        var rail = Line(0, 276, 1280, 276);
        for (var x = 40; x < Screen.Width; x += 100)
            rail.AddPath(Line(x, 276, x, 320));
        p.Cord(rail, 0x8C94A0, 4);
    }
}
