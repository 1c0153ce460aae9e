/*
 * Paints the luxurious gym in three passes, which Gym calls in the order shell, furniture, light.
 * The shell builds the wall, with window, panel and pillars, before the floor and its reflections,
 * and closes with the ceiling. Furniture is then placed by fixed coordinates, partly with helpers
 * shared with the other rooms. Apart from constant colours, the only thing the methods share is
 * the painter from the constructor.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>A champion's penthouse above the city at night, with polished parquet.</summary>
internal sealed class SplendidRoom(Painter p) : GymRoom
{
    static readonly Color Brass = 0xE0B050;

    public override Color Haze => ((Color)0x54487E).WithAlpha(0.2f);

    public override void PaintShell()
    {
        p.Band(0, Gym.Skirting, 0x34305C, 0x54487E);
        GymProps.Window(p, new Rect(30, 76, 510, 300), 0x2C2848, 0x3A3C92, 0xF09CA0);
        p.Prop(Box(566, 40, 290, 400), 0x7A5044, () =>
        {
            for (var x = 578; x < 856; x += 14)
                p.Stroke(Line(x, 40, x, 440), Shadow(0.2f), 3);
        });
        // The pillars at 548 and 856 hide the side edges of the panel, which runs from 566 to 856.
        foreach (var x in (float[])[548, 856, 1210])
        {
            p.Prop(Box(x, 40, 22, 402), 0xB8AEC4);
            p.Prop(Box(x - 4, 378, 30, 12, 2), Brass);
        }
        // Comes after the pillars, so that its front hides their feet.
        p.Prop(Box(-10, 392, 1300, 50), 0x3A3054);
        p.Cord(Line(0, 392, 1280, 392), Brass, 3);
        p.Boards(Gym.Skirting, 32, 0xCE9458, 0.17f);
        p.Stroke(Ellipse(700, 606, 330, 66), Brass.Lit(0.5f).WithAlpha(0.6f), 5);
        p.Fill(Ellipse(700, 606, 312, 59), ((Color)0x6A2C3C).WithAlpha(0.3f));
        // Light from the three panes, spread along the floor's perspective: the beam that starts
        // at 110 arrives at about -105 when y is 600.
        foreach (var x in (float[])[110, 285, 455])
            p.Beam(x, 444, 76, Nearer(x, 444, 600), 600, 104, ((Color)0xFFD0E0).WithAlpha(0.3f));
        p.Prop(Box(-10, -10, 1300, 66), 0x262244);
        p.Neon(Line(0, 58, 1280, 58), 0xFFD98A, 3);
    }

    public override void PaintFurniture()
    {
        p.Glow(712, 140, 150, 100, Brass.WithAlpha(0.35f));
        p.At(712, 124, () => p.Flat(Emblems.Laurel(), Brass, 1), 1.25f);
        p.At(712, 120, () => p.Prop(Emblems.Crown(), Palette.Gold), 0.9f);
        // The dark copy, 2 to the right and 3 down, has to come first to act as a shadow.
        p.Fill(Letters("CHAMPIONS", 714, 204, 30), Shadow(0.5f));
        p.Fill(Letters("CHAMPIONS", 712, 201, 30), Brass.Lit());
        Trophies();
        GymProps.Bench(p, 620, 0xA83848);
        Palm(1256, 620);
        Palm(120, 480);
        GymProps.Dumbbell(p, 1080, 626, Brass);
    }

    public override void PaintLight()
    {
        foreach (var x in (float[])[400, 712, 1040])
            p.Beam(x, 60, 16, x, 620, 190, ((Color)0xFFE6B0).WithAlpha(0.2f));
        p.Glow(700, 606, 400, 84, Shine(0.22f));
    }

    void Trophies()
    {
        p.Hung(Box(944, 180, 240, 104, 6), 0x2C2648);
        p.Glow(1064, 236, 120, 48, Brass.WithAlpha(0.45f));
        for (var i = 0; i < 4; i++)
        {
            // Subtracting 30 times the scale keeps the point 30 below a cup's origin at 278 for
            // both sizes, so large and small cups share one base line.
            var (scale, metal) = i % 2 == 0 ? (1.1f, Palette.Gold) : (0.8f, (Color)0xD0D6E8);
            p.At(986 + i * 54, 278 - 30 * scale, () => p.Prop(Emblems.Cup(), metal), scale);
        }
        // The frame is drawn again on top, because glow and cups have been painted over the case.
        p.Cord(Box(944, 180, 240, 104, 6), Brass, 3);
    }

    void Palm(float x, float y) => p.At(x, y, () =>
    {
        p.FloorShadow(4, 0, 46);
        // The leaves turn about a point 46 up, inside the pot. The outer ones come first and the
        // nearly upright one last, and the pot then hides all their roots.
        foreach (var degrees in (float[])[-58, 54, -32, 28, -4])
            p.At(0, -46, () => p.Prop(Svg("M0 0C-22-40-18-90 6-122C24-84 20-40 0 0Z"), 0x3E9468, () => p.Stroke(Svg("M0 0Q0-60 6-116"), Shadow(0.3f), 2)), degrees: degrees);
        p.Prop(Svg("M-28-54H28Q28-14 17 0H-17Q-28-14-28-54Z"), 0xE4DCE4, () => p.Fill(Box(-30, -46, 60, 7), Brass));
    });
}
