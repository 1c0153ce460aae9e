/*
 * Paints the laboratory from back to front: panelled wall, floor grid, reactor, then the tank,
 * gallery and console of each side, with haze and a beam on top. Paint draws the side group once
 * as written and once mirrored about x = 640, so Tank, Gallery and Console use left-hand screen
 * positions. The side's sign also reaches Gallery, which uses it to vary the onlookers. Reactor is
 * drawn once, around its own centre.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>Where the machines are built, watched by their makers from behind glass.</summary>
internal static class Laboratory
{
    static readonly Color Cyan = 0x38D8E0;
    static readonly Color Magenta = 0xD850D0;
    static readonly Color Metal = 0x3C4470;

    public static void Paint(Painter p)
    {
        p.Band(0, 520, 0x0E1028, 0x0E1028);
        for (var panel = 0; panel < 40; panel++)
        {
            // Eight columns of 160 by 104 fill five rows. The remainder gives five shades that do
            // not line up between rows: panel 11 sits at 480, 104 and gets 77 % 5 = 2, a shade of
            // 0.16.
            p.At(panel % 8 * 160, panel / 8 * 104, () =>
            {
                p.Fill(Polygon(14, 2, 158, 2, 158, 90, 146, 102, 2, 102, 2, 14), ((Color)0x242C58).Shaded(panel * 7 % 5 * 0.08f));
                p.Stroke(Svg("M18 84h26M18 90h26M144 14h1"), Shadow(0.5f), 3);
            });
        }
        p.Neon(Svg("M0 110H400L440 150H540M1280 110H880L840 150H740"), Magenta.Shaded(0.2f), 3);
        p.Band(518, Screen.Height, 0x141838, 0x202858);
        for (var x = 0; x <= Screen.Width; x += 64)
            p.Stroke(Line(x, 520, Nearer(x, 520, 720), 720), Cyan.WithAlpha(0.25f), 2);
        // The gaps of 32, 44 and 60 widen downwards, so that the floor seems to come towards the
        // viewer.
        p.Stroke(Svg("M0 520H1280M0 552H1280M0 596H1280M0 656H1280"), Cyan.WithAlpha(0.25f), 2);
        Reactor(p);
        foreach (var side in (int[])[1, -1])
        {
            // For side 1 this changes nothing; for side -1 the origin moves to x = 1280 and x runs
            // leftwards.
            p.Transform(640 - side * 640, 0, side, 1, 0, () =>
            {
                Tank(p, side == 1 ? 0x48E8A0 : Cyan);
                Gallery(p, side);
                Console(p);
            });
        }
        p.Wash(((Color)0x202458).WithAlpha(0.2f));
        p.Beam(640, 230, 60, 640, 660, 380, Cyan.WithAlpha(0.2f));
    }

    static void Reactor(Painter p) => p.At(640, 222, () =>
    {
        // The pipes end inside the radius of 86, where the housing painted next covers their ends.
        p.Cord(Svg("M-30 60V296M30 60V296M0 60V296M-24-240V-70M24-240V-70"), Metal, 13);
        p.Glow(0, 0, 170, 150, Cyan.WithAlpha(0.3f));
        p.Prop(Circle(0, 0, 86), Metal);
        p.Fill(Circle(0, 0, 62), Gradients.Radial(0, 0, 62, 0xC8FFFF, 0x2890C0, 0x182C68));
        p.Neon(Circle(0, 0, 62), Cyan, 3);
        for (var degrees = 0; degrees < 360; degrees += 45)
            p.At(0, 0, () => p.Flat(Box(-8, -92, 16, 26, 3), Metal.Lit(0.15f), 2), degrees: degrees);
        // Half a turn is enough, since an ellipse turned by 180 degrees looks the same; this gives
        // three orbits, at 0, 60 and 120.
        for (var degrees = 0; degrees < 180; degrees += 60)
            p.Stroke(Ellipse(0, 0, 52, 18).Turned(degrees, 0, 0), Shine(0.6f), 2);
    });

    static void Tank(Painter p, Color fluid) => p.At(92, 0, () =>
    {
        p.Cord(Svg("M-20 170V0M20 170Q20 130 70 130T120 0"), Metal, 10);
        p.Glow(0, 330, 110, 210, fluid.WithAlpha(0.25f));
        // Dark, light and dark again across the width make the flat box look like a round glass.
        p.Fill(Box(-56, 196, 112, 270), Gradients.Linear(-56, 0, 56, 0, fluid.Shaded(0.6f), fluid.Shaded(0.2f), fluid.Shaded(0.65f)));
        p.Stroke(Svg("M0 196V250M-30 196Q-40 240-20 286M30 196Q40 240 20 286"), Shadow(0.4f), 3);
        p.Fill(Svg("M-13 250H13L15 270L8 282H-8L-15 270ZM-26 286H26L16 330L19 356H-19L-16 330ZM-17 360H-3L-6 436H-22ZM17 360H3L6 436H22Z"), Shadow(0.65f));
        p.Stroke(Svg("M-31 294L-39 326L-35 350M31 294L39 326L35 350"), Shadow(0.65f), 13);
        p.Neon(Svg("M-7 264H7M0 304v1"), Magenta, 4);
        // The remainder scatters the bubbles without a random source: the first four lie at x =
        // -45, -8, 29 and -24, each 20 below the one before.
        for (var bubble = 0; bubble < 12; bubble++)
            p.Stroke(Circle(bubble * 37 % 90 - 45, 214 + bubble * 20, 2 + bubble % 3), Shine(0.45f), 1.2f);
        p.Fill(Box(-46, 206, 8, 250, 4), Shine(0.22f));
        // Lid and base come last and overlap the glass by 4, hiding its cut ends at y = 196 and
        // 466.
        p.Prop(Svg("M-64 200V184Q-60 160 0 160T64 184V200Z"), Metal);
        p.Prop(Polygon(-62, 462, 62, 462, 72, 532, -72, 532), Metal);
        p.Neon(Svg("M-44 188H44M-44 480H44"), fluid, 3);
    });

    static void Gallery(Painter p, int side)
    {
        var glass = Polygon(232, 172, 490, 172, 514, 196, 514, 300, 232, 300);
        p.Fill(glass, Gradients.Vertical(172, 300, 0x4C88B8, 0x2C4C88));
        p.Clip(glass, () =>
        {
            // The left gallery shows looks 2, 0, 1, 2 and the right one 0, 1, 2, 0. Adding 1 to
            // side keeps the remainder from going negative.
            for (var i = 0; i < 4; i++)
                p.At(272 + i * 66, 296 + i % 2 * 7, () => Scientist(p, (i + side + 1) % 3));
            // Tint and reflections go over the scientists, which puts them behind the glass.
            p.Fill(glass, Cyan.Shaded(0.5f).WithAlpha(0.4f));
            p.Fill(Svg("M330 170h40L300 302h-40ZM384 170h10L324 302h-10Z"), Shine(0.12f));
        });
        p.Cord(glass, Metal, 8);
    }

    static void Scientist(Painter p, int look)
    {
        p.Prop(Svg("M-25 10V-30Q-24-46 0-46T25-30V10Z"), 0xE4ECF4, () => p.Outline(Svg("M-10-46L0-22L10-46M0-22V10"), 1.5f));
        p.Prop(Ellipse(0, -60, 15, 17), look == 1 ? 0xB88460 : 0xF4CCAC);
        p.Flat(Svg(look == 0 ? "M-17-46C-26-88 26-88 17-46L13-47V-66H-13V-47Z" : "M-16-56C-22-86 22-86 16-56Q10-72 0-69Q-12-70-16-56Z"),
            look == 0 ? 0xB06838 : 0x383048, 1.5f);
        p.Flat(Circle(-6, -59, 5).Plus(Circle(6, -59, 5)), Color.White, 1.5f);
        if (look == 2)
            p.Prop(Box(-2, -30, 22, 28, 2).Turned(12, 8, -16), 0xB88450);
    }

    static void Console(Painter p)
    {
        p.Prop(Box(250, 366, 240, 152, 6), Metal.Shaded(0.2f));
        p.Flat(Box(262, 378, 130, 62, 4), 0x0E2038, 2);
        p.Neon(Line(268, 412, 296, 412, 304, 390, 316, 430, 324, 412, 352, 412, 358, 400, 366, 412, 386, 412), Cyan.Shaded(0.3f), 2);
        // What is added to the top is taken off the height, so the bars share their foot at y =
        // 440: bar 1 starts at 384 + 23 and is 33 high.
        for (var bar = 0; bar < 6; bar++)
            p.Fill(Box(404 + bar * 13, 384 + bar * 23 % 40, 8, 56 - bar * 23 % 40), Magenta.Shaded(0.4f));
        for (var lamp = 0; lamp < 11; lamp++)
            p.Fill(Circle(270 + lamp * 20, 474, 4), (lamp % 3 == 0 ? Palette.Gold : Cyan).Shaded(0.45f));
    }
}
