/*
 * Paints a laboratory with a reactor in the middle and a gallery, a tank and a console on either
 * side. PaintHall builds it from the back wall forwards and ends with the floor and a tint;
 * Venue.Paint then adds the platform with PaintEmblem's print, and PaintLight's beams and glows
 * over both. The side pieces are drawn once and repeated by Mirrored. PaintReadouts stays outside
 * that, because the two console screens show different things.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The machines' ring: a test rig among the tanks they are grown in.</summary>
internal sealed class Laboratory : Venue
{
    static readonly Color Deep = 0x0E1430;
    static readonly Color Plate = 0x323E68;
    static readonly Color Cyan = 0x38E0F0;
    static readonly Color Magenta = 0xF050C8;
    static readonly Color Serum = 0x48F0B0;

    public override BoxingRing Ring { get; } = new(0x44568C, 0x222A50, 0x1A2044, Cyan, [Cyan, Magenta, Cyan], Glows: true);

    protected override void PaintHall(Painter p)
    {
        PaintWall(p);
        PaintReactor(p);
        Mirrored(p, () =>
        {
            p.Cord(Svg("M-10 96H400Q430 96 430 66V-10"), Plate, 14);
            p.Cord(Svg("M92 100Q170 190 262 100M262 100Q380 150 470 60"), 0x6A3478, 4);
            PaintGallery(p);
            PaintTank(p, 92);
            PaintConsole(p, 250);
        });
        PaintReadouts(p);
        // Painted after the machines, whose feet all reach 482, so the floor's edge at 480 cuts
        // them off in one line.
        p.Band(480, Screen.Height, Plate.Shaded(0.4f), Deep);
        p.Fill(Box(0, 480, Screen.Width, 14), 0x8A7430);
        // Slanted stripes, 18 wide in a step of 36, so dark and light are equally broad.
        for (var x = 0; x < Screen.Width; x += 36)
            p.Fill(Polygon(x + 10, 480, x + 28, 480, x + 18, 494, x, 494), Deep);
        p.Wash(Deep.WithAlpha(0.18f));
    }

    protected override void PaintEmblem(Painter p)
    {
        // The lines spread towards the viewer to lay the grid flat in perspective: the one for 560
        // runs from 403 at the far edge to 627 at the near one. The cross lines below widen by the
        // same idea, from a half-width of about 409 at -240 to 546 at 120, with growing gaps
        // between them.
        for (var x = -560; x <= 560; x += 80)
            p.Stroke(Line(x * 0.72f, -320, x * 1.12f, 280), Cyan.WithAlpha(0.2f), 2);
        foreach (var y in (int[])[-240, -140, -20, 120])
            p.Stroke(Line(-500 - y * 0.38f, y, 500 + y * 0.38f, y), Cyan.WithAlpha(0.2f), 7);
        p.Fill(Circle(0, 0, 230), Deep.WithAlpha(0.3f));
        p.Neon(Circle(0, 0, 230), Cyan.WithAlpha(0.7f), 8);
        // Three points with equal inner and outer radius make a regular hexagon.
        p.Stroke(Star(0, 0, 170, 170, 3), Magenta.WithAlpha(0.7f), 10);
    }

    protected override void PaintLight(Painter p)
    {
        Mirrored(p, () => p.Beam(520, 40, 30, 480, 660, 170, Cyan.Lit(0.5f).WithAlpha(0.17f)));
        p.Glow(640, 496, 560, 44, Cyan.WithAlpha(0.16f));
        p.Glow(640, 704, 600, 22, Magenta.WithAlpha(0.3f));
    }

    static void PaintWall(Painter p)
    {
        p.Band(0, 500, Deep, 0x1E2850, 0x182044);
        // A hexagon, again from a star with equal radii. At radius 42 it is about 73 wide, so
        // steps of 77 across and 67 down leave a thin joint.
        var cell = Star(0, 0, 42, 42, 3);
        for (var i = 0; i < 18 * 8; i++)
        {
            // The index gives column (i % 18) and row (i / 18), and odd rows move by half a step
            // to interlock. For i = 19 that is column 1, row 1: 77 + 38.5 - 14 = 101.5 across, 67
            // down.
            var placed = cell.Moved(i % 18 * 77 + i / 18 % 2 * 38.5f - 14, i / 18 * 67);
            // The remainder runs through 0, 2, 4, 1, 3, so neighbours differ in strength, between
            // 0.14 and 0.34, without any randomness.
            p.Fill(placed, Plate.WithAlpha(0.14f + i * 7 % 5 * 0.05f));
        }
    }

    static void PaintReactor(Painter p) => p.At(640, 236, () =>
    {
        p.Prop(Polygon(-56, 80, 56, 80, 96, 246, -96, 246), Plate.Shaded(0.3f));
        p.Stroke(Svg("M-24 120L-34 246M0 120V246M24 120L34 246"), Magenta.WithAlpha(0.4f), 3);
        p.Glow(0, 0, 220, 200, Magenta.WithAlpha(0.22f));
        p.Prop(Circle(0, 0, 112), Plate);
        p.Flat(Circle(0, 0, 88), Deep, 2);
        for (var i = 0; i < 12; i++)
        {
            // Every block is drawn at the top of the ring and turned about its centre; twelve
            // steps of 30 degrees close the circle.
            p.At(0, 0, () =>
            {
                p.Prop(Box(-10, -120, 20, 36, 4), Plate.Lit(0.1f));
                p.Fill(Box(-3, -112, 6, 18, 3), Cyan.WithAlpha(0.8f));
            }, degrees: i * 30);
        }
        p.Glow(0, 0, 88, 88, Magenta.WithAlpha(0.6f));
        // An ellipse looks the same after half a turn, so three angles are enough to space the
        // orbits evenly.
        foreach (var degrees in (int[])[0, 60, 120])
            p.Stroke(Ellipse(0, 0, 74, 26).Turned(degrees, 0, 0), Magenta.Lit(0.4f).WithAlpha(0.6f), 2);
        p.Glow(0, 0, 28, 28, Shine(0.9f));
    });

    static void PaintTank(Painter p, float x) => p.At(x, 0, () =>
    {
        p.Glow(0, 290, 130, 200, Serum.WithAlpha(0.2f));
        p.Prop(Box(-14, 96, 28, 44), Plate.Shaded(0.2f));
        var glass = Box(-56, 150, 112, 280);
        p.Fill(glass, Gradients.Linear(-56, 0, 56, 0, 0x14585C, 0x30B494, 0x14585C));
        p.Stroke(Svg("M0 150V200M-30 150Q-40 200-22 240M30 150Q40 200 22 240"), Deep.WithAlpha(0.5f), 3);
        // Drawn before the bubbles, the shine and the lids, so that it appears to float inside the
        // glass. It uses the tank's own coordinates.
        PaintPrototype(p);
        // Scatters the bubbles by remainder: i = 3 gives 111 % 92 - 46 = -27. Even the outermost,
        // at -46 with a radius of at most 4, stays inside the glass, which ends at -56.
        for (var i = 0; i < 12; i++)
            p.Stroke(Circle(i * 37 % 92 - 46, 176 + i * 20, 2 + i % 3), Serum.Lit(0.5f).WithAlpha(0.6f), 1.2f);
        p.Fill(Box(-44, 168, 8, 230, 4), Shine(0.2f));
        p.Outline(glass, 2);
        p.Prop(Svg("M-64 162V144Q-56 124 0 124Q56 124 64 144V162Q0 170-64 162Z"), Plate);
        p.Prop(Svg("M-64 418Q0 426 64 418L72 482H-72Z"), Plate);
        p.Neon(Svg("M-44 151Q0 156 44 151M-44 440Q0 445 44 440"), Serum, 2.5f);
    });

    static void PaintPrototype(Painter p)
    {
        Color shell = 0x103C4C;
        // All parts share one flat colour, so their overlaps vanish and they read as a single
        // silhouette.
        p.Stroke(Svg("M-28 250L-38 288L-32 312M28 250L38 288L32 312M-11 312L-17 352L-12 392M11 312L17 352L14 386"), shell, 13);
        p.Fill(Svg("M-32 238Q0 230 32 238Q28 272 13 290L18 318H-18L-13 290Q-28 272-32 238Z"), shell);
        p.Fill(Svg("M-15 206Q0 192 15 206V222L7 236H-7L-15 222Z"), shell);
        p.Fill(Circle(-32, 322, 13).Plus(Circle(32, 322, 13)), shell);
        // The arc ends at .1 instead of 0 because an SVG arc with equal end points draws nothing;
        // this way it is nearly a full circle.
        p.Neon(Svg("M-8 215H8M0 254A6 6 0 1 0 .1 254"), Serum, 2.5f);
    }

    static void PaintGallery(Painter p)
    {
        p.Prop(Polygon(186, 132, 486, 132, 470, 246, 202, 246), Plate);
        var glass = Polygon(198, 142, 474, 142, 462, 234, 210, 234);
        p.Fill(glass, Gradients.Vertical(142, 234, 0x58A0C0, 0x24507C));
        // The onlookers stand at 262, below the pane's edge at 234, and the reflections overshoot
        // it as well; the clip trims both. The blue tint follows the people to put them behind the
        // glass.
        p.Clip(glass, () =>
        {
            foreach (var (i, head) in ((int[])[4, 8, 2, 5]).Index())
                p.At(244 + i * 61, 262 + i % 2 * 4, () => Spectator.Paint(p, head, i == 2 ? 3 : 0, 0xF0F4F8), 0.92f);
            p.Fill(glass, ((Color)0x245C90).WithAlpha(0.5f));
            p.Fill(Svg("M250 140h34l-50 96h-34ZM296 140h10l-50 96h-10ZM430 140h22l-50 96h-22Z"), Shine(0.1f));
        });
        p.Outline(glass, 2);
        p.Neon(Line(206, 252, 466, 252), Magenta, 2.5f);
    }

    static void PaintConsole(Painter p, float left)
    {
        p.Prop(Box(left, 278, 190, 204, 6), Plate.Shaded(0.3f));
        p.Flat(Box(left + 10, 288, 170, 58, 4), 0x0C2C44, 2);
        // Three rows of eleven lights. The first test wins: 15 is a multiple of five, but 225 % 7
        // = 1 makes it Serum, while 5, with 25 % 7 = 4, becomes Magenta.
        for (var i = 0; i < 33; i++)
            p.Fill(Box(left + 16 + i % 11 * 15, 378 + i / 11 * 22, 9, 5, 2), (i * i % 7 < 2 ? Serum : i % 5 == 0 ? Magenta : Plate.Lit(0.2f)).WithAlpha(0.6f));
    }

    static void PaintReadouts(Painter p)
    {
        // Placed by hand on the left console's screen, which spans 260 to 430; the bars below sit
        // on its mirror image, 850 to 1020. Both must follow if PaintConsole is called with
        // another position.
        p.Neon(Svg("M268 320h30l7-8l7 8h10l7-24l9 42l7-18h26l7-10l7 10h38"), Serum, 1.8f);
        for (var i = 0; i < 13; i++)
            p.Fill(Box(858 + i * 12, 333 - i * 2 - i * 5 % 11, 8, 6 + i * 2 + i * 5 % 11), Cyan.WithAlpha(0.7f));
    }
}
