/*
 * Paints a title venue at night in three separate passes: the hall behind the ring, the emblem,
 * and the light. PaintHall works from far to near, and whatever it draws later covers what came
 * before, so the order of its calls is the depth order. Tiers, crowd rows and flags all bend by
 * Rise, a parabola around x = 640, which keeps them parallel. Stars and camera flashes come from
 * random generators with fixed seeds, so repainting repeats the same picture.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The world title's ring, in an open bowl under fireworks.</summary>
internal sealed class WorldStadium : Venue
{
    static readonly Color Night = 0x141A44;
    static readonly Color Flood = 0xDFF2FF;
    /// <summary>
    /// PaintFlags picks from these modulo 6, so fewer than six entries would throw there, and
    /// further ones would never reach a flag.
    /// </summary>
    static readonly Color[] Shirts = [0xD85058, 0x4A82E0, 0xE8E4DC, 0xF0C048, 0x48B078, 0x8A62C8];

    public override BoxingRing Ring { get; } =
        new(0xD4D8E0, 0x1F8088, 0x14485C, 0xFFD870, [0xE4E4EC, 0x2CA8A8, 0xE4E4EC, 0x2CA8A8]);

    protected override void PaintHall(Painter p)
    {
        PaintSky(p);
        Mirrored(p, () => PaintFloodlight(p, 170, 150));
        PaintTier(p, top: 216, rows: 6, size: 3.2f, haze: 0.5f);
        PaintTier(p, top: 274, rows: 7, size: 4.8f, haze: 0.48f);
        PaintFlags(p);
        PaintGlobeSign(p);
        p.Band(372, Screen.Height, Night.WithAlpha(0), Night, Night, Night, Night, Night, Night, Night);
        PaintedCrowd.Row(p, new SeatRow(34, 436, 0.6f, -10), Shirts);
        // This veil falls between the two crowd rows, and the next one after both. The farther row
        // is therefore dimmed twice and the nearer one once, which gives them depth.
        p.Band(350, 440, Night.WithAlpha(0), Night.WithAlpha(0.3f), Night.WithAlpha(0.4f));
        PaintedCrowd.Row(p, new SeatRow(27, 486, 0.78f, -10), Shirts);
        p.Band(340, 470, Night.WithAlpha(0), Night.WithAlpha(0.45f), Night.WithAlpha(0.45f), Night.WithAlpha(0.45f));
        Rigging.Hoardings(p, 464, 0x17606C, 0x2A3C80, "", "RB SPORTS", "GLOBE AIR", "K.O. COLA", "IRON JAW", "");
        Mirrored(p, () => p.At(54, 556, () => Rigging.Camera(p), 0.6f));
    }

    protected override void PaintEmblem(Painter p)
    {
        p.Fill(Circle(0, 0, 220), Ring.Border.WithAlpha(0.4f));
        // Meridians has a radius of 40, so the scale of 5.5 brings it to 220, the radius of the
        // disc beneath.
        p.At(0, 0, () => p.Stroke(Meridians(), Shine(0.7f), 2), 5.5f);
        p.Transform(0, -20, 8.4f, 6.2f, 0, () => p.Fill(Emblems.Laurel(), ((Color)0xC89A30).WithAlpha(0.6f)));
    }

    protected override void PaintLight(Painter p)
    {
        Mirrored(p, () => p.Beam(170, 164, 50, 560, 660, 220, Flood.WithAlpha(0.24f)));
        var random = new Random(5);
        // Each flash has its own slot 58 wide and strays up to 39 within it, so flashes spread
        // over the width instead of bunching. The draws for x, y and size come from one sequence,
        // so reordering them changes every flash.
        for (var i = 0; i < 22; i++)
            Rigging.Flash(p, i * 58 + random.Next(40), random.Next(210, 350), random.Next(4, 12));
    }

    /// <summary>The bowl's tiers rise towards the sides, where they come nearer.</summary>
    static float Rise(float x) => (x - 640) * (x - 640) / 8200;

    /// <summary>
    /// Joins 33 points, 40 apart, from x = 0 to 1280. Rise is 0 in the middle and about 50 at the
    /// ends, so Curve(216) runs from 166 down to 216 and back.
    /// </summary>
    static SKPath Curve(float y) => Line([.. Enumerable.Range(0, 33).SelectMany(i => new[] { i * 40f, y - Rise(i * 40) })]);

    static SKPath Meridians() => Svg("M0-40A40 40 0 0 0 0 40A40 40 0 0 0 0-40A20 40 0 0 0 0 40A20 40 0 0 0 0-40V40M-40 0H40M-33-22Q0-14 33-22M-33 22Q0 14 33 22");

    static void PaintSky(Painter p)
    {
        p.Band(0, 260, 0x10123A, 0x2A2C74, 0x8A4C94);
        var random = new Random(8);
        for (var i = 0; i < 70; i++)
            p.Fill(Circle(random.Next(1280), random.Next(180), 0.6f + random.NextSingle()), Shine(0.6f));
        PaintFirework(p, 330, 146, 52, 0xFF8AA8);
        PaintFirework(p, 460, 168, 34, Palette.Gold);
        PaintFirework(p, 830, 160, 40, 0x7AE0E8);
        PaintFirework(p, 960, 142, 52, Palette.Gold);
    }

    /// <summary>
    /// Drawn at a fixed size, with the sparks 54 from the centre, then scaled by radius / 54 so
    /// that the long rays end on the radius asked for.
    /// </summary>
    static void PaintFirework(Painter p, float x, float y, float radius, Color color) => p.At(x, y, () =>
    {
        p.Glow(0, 0, 70, 70, color.WithAlpha(0.25f));
        for (var ray = 0; ray < 20; ray++)
        {
            // Twenty rays 18 degrees apart close the circle, every second one at 0.7 of the
            // length. Adding x to the angle turns each burst differently, so they don't look like
            // copies.
            p.At(0, 0, () =>
            {
                p.Fill(Svg("M10 0L44-2Q48 0 44 2Z"), color.WithAlpha(0.85f));
                p.Fill(Circle(54, 0, 2), color.Lit(0.7f));
            }, ray % 2 == 0 ? 1 : 0.7f, ray * 18 + x);
        }
    }, radius / 54);

    static void PaintFloodlight(Painter p, float x, float y) => p.At(x, y, () =>
    {
        p.Cord(Svg("M-14 20V110M14 20V110M-14 30L14 50L-14 70"), 0x4A5080, 3);
        p.Prop(Box(-56, -26, 112, 52, 6), 0x3A4070);
        p.Glow(0, 0, 130, 90, Flood.WithAlpha(0.5f));
        // Two rows of five lamps: the remainder gives the column and the quotient the row, so lamp
        // 7 is in column 2 of row 1, at (0, 11).
        for (var i = 0; i < 10; i++)
            p.Fill(Circle(-42 + i % 5 * 21, -11 + i / 5 * 22, 8.5f), Color.White);
    }, degrees: 8);

    static void PaintTier(Painter p, float top, int rows, float size, float haze)
    {
        // The curve is extended to y = 420 to make a closed area for filling and clipping. The rim
        // lines below call Curve again, because stroking this path would also draw its sides.
        var tier = Curve(top);
        tier.LineTo(Screen.Width, 420);
        tier.LineTo(0, 420);
        p.Fill(tier, Night);
        // Six rows give 8 lines of crowd and seven give 10; two or fewer would give none.
        for (var row = 0; row < rows * 2 - 4; row++)
            PaintedCrowd.FarRow(p, x => top + 8 + (row + 1) * size * 2.3f - Rise(x), size, Shirts);
        // The aisles start at y = 150, above the rim, and lean towards the middle as they descend;
        // the clip cuts off what sticks out.
        p.Clip(tier, () =>
        {
            for (var x = 80; x < Screen.Width; x += 160)
                p.Stroke(Line(x, 150, 640 + (x - 640) * 0.86f, 420), 0x2C3468, size * 2.2f);
        });
        // The haze dims crowd and aisles together, so it must come before the rim and its neon,
        // which stay bright.
        p.Fill(tier, Night.WithAlpha(haze));
        p.Stroke(Curve(top), 0x2A3264, size * 3.6f);
        p.Neon(Curve(top - size), 0x40B8C8, 2);
    }

    static void PaintFlags(Painter p)
    {
        string[] designs = ["M-20 0H-7V26H-20ZM7 0H20V26H7Z", "M-20 9H20V17H-20ZM-10 0H-3V26H-10Z", "M-20 0L2 13L-20 26Z", "M-20 26L20 0V26Z", "M0 4L9 13L0 22L-9 13Z"];
        for (var i = 0; i < 20; i++)
        {
            var x = 32 + i * 64;
            // The flags hang just above the second tier's rim at 274. Dividing by 72 turns the
            // parabola's slope into degrees: at x = 32 the flag tilts by 8.4, as the rim does
            // there.
            p.At(x, 272 - Rise(x), () =>
            {
                var cloth = Svg("M-20 0H20V24Q10 21 0 24T-20 24Z");
                // The design's colour is 2 to 4 places after the cloth's, so the two never match.
                // Flag 7 has cloth 5 and design (35 + 2 + 1) % 6 = 2.
                p.Solid(cloth, Shirts[i * 5 % 6].Shaded(0.3f), 1.5f, 2, () => p.Fill(Svg(designs[i % 5]), Shirts[(i * 5 + 2 + i / 6 % 3) % 6].Shaded(0.3f)));
            }, degrees: (640 - x) / 72f);
        }
    }

    static void PaintGlobeSign(Painter p) => p.At(640, 168, () =>
    {
        p.Glow(0, 0, 130, 90, Flood.WithAlpha(0.3f));
        p.At(0, 2, () => p.Flat(Emblems.Laurel(), 0xE0B048, 1), 1.45f);
        p.Prop(Circle(0, 0, 40), 0x2C88B8, () =>
        {
            p.Fill(Svg("M-34-24Q-16-34-8-22Q-20-12-14-4Q0 2-8 16L-16 34Q-26 14-22 2Q-38-6-34-24ZM8-30Q30-34 40-10Q28-10 28 4Q24 26 14 22Q14 4 4-2Q2-14 14-16Z"), 0x58C098);
            p.Stroke(Meridians(), Shine(0.35f), 1.2f);
        });
    });
}
