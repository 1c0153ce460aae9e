/*
 * Paints a daytime gym room in layers: the shell with walls and floor, then the furniture, then
 * the light. All methods draw on the one painter given to the constructor, and later drawing
 * covers earlier. Positions are fixed screen coordinates, so things that belong together, such as
 * windows and their sunbeams, are tied only by matching numbers.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>A tidy neighbourhood club by day, with painted walls and mats.</summary>
internal sealed class ClubRoom(Painter p) : GymRoom
{
    public override Color Haze => ((Color)0x5A7096).WithAlpha(0.22f);

    public override void PaintShell()
    {
        p.Band(0, Gym.Skirting, 0x8FA9B0, 0xC2CFC4, 0xB4C2BA);
        for (var row = 1; row < 10; row++)
        {
            // Odd rows start half a brick, 44, to the left of the edge, which staggers the joints
            // and still fills the row from the start.
            for (var x = row % 2 * -44; x < Screen.Width; x += 88)
                p.Stroke(Box(x, row * 36, 88, 36), Shadow(0.05f), 2);
        }
        p.Band(314, 326, 0xD0605A, 0xD0605A);
        for (var x = -20; x < Screen.Width; x += 66)
            p.Solid(Box(x, 334, 66, 108, 7), 0x477C9E, 1, 5);
        Mats();
        p.Prop(Box(-10, -10, 1300, 62), 0x4A5A74);
        foreach (var x in (float[])[226, 396])
            GymProps.Window(p, new Rect(x, 84, 144, 116), 0xE8ECE4, 0x6CB8F0, 0xD8F0FA);
        p.Bunting(560, 950, 56, 20, Palette.Red, Palette.Paper, Palette.Blue, Palette.Gold);
    }

    public override void PaintFurniture()
    {
        p.Hung(Svg("M590 116H820L806 156L820 196H590L604 156Z"), 0x35507E, () => p.Stroke(Svg("M590 124H820M590 188H820"), Palette.Gold, 2));
        p.Fill(Letters("RINGBOUND", 705, 148, 30), Palette.Paper);
        p.Fill(Letters("BOXING CLUB", 705, 174, 15), Palette.Gold);
        Mirror();
        Clock();
        GymProps.Poster(p, 1004, 246, 0, 0xF0D078, 0xC2443E, Emblems.Champion(), "CHAMP");
        GymProps.Poster(p, 1104, 246, 0, 0x3E5C94, 0xF4E6C4, Emblems.Cup(), "FINALS");
        GymProps.Lockers(p, 26, 3, 0xC8645A);
        GymProps.Bench(p, 590, 0xCB9A5E);
        GymProps.Bucket(p, 800, 474, 0xD85A50);
        GymProps.Dumbbell(p, 1040, 610, 0xD85A50);
        GymProps.Dumbbell(p, 1110, 632, 0xE8B84A);
    }

    public override void PaintLight()
    {
        // The beams start at the middle of the windows, 226 + 72 and 396 + 72, so moving a window
        // means moving its beam.
        p.Beam(298, 200, 70, 540, 680, 130, Shine(0.26f));
        p.Beam(468, 200, 70, 780, 680, 130, Shine(0.26f));
        p.Glow(690, 606, 420, 90, Shine(0.24f));
    }

    void Mats()
    {
        // Six edges bound five rows of mats and must increase. The gaps widen downwards, so the
        // nearer mats look larger.
        float[] rows = [Gym.Skirting, 478, 528, 594, 680, 790];
        // This dark floor shows through the narrow gaps left around each mat, and so forms the
        // joints.
        p.Band(Gym.Skirting, Screen.Height, 0x2E4460, 0x2E4460);
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < 10; column++)
            {
                var far = rows[row];
                var mat = FloorPatch(Nearer(column * 128 + 1, Gym.Skirting, far), Nearer(column * 128 + 127, Gym.Skirting, far), far + 1, rows[row + 1] - 1);
                // Rows 1 to 3 and columns 3 to 6 form a training area in another colour. The
                // shading below darkens each mat whose row and column add up to an odd number,
                // which makes a chequerboard across both colours.
                Color color = row is > 0 and < 4 && column is > 2 and < 7 ? 0x5E9C94 : 0x4E78A8;
                p.Solid(mat, color.Shaded((row + column) % 2 * 0.1f), 0, 3);
            }
        }
        p.Fill(Svg("M230 652l70-9 5 11-70 10ZM250 640l12-2 30 30-13 3ZM940 570l62 3 2 9-62-3Z"), Shine(0.35f));
    }

    void Mirror()
    {
        p.Hung(Box(566, 222, 250, 176, 4), 0x8C98A8);
        // The glass lies 7 inside the frame on each side, and its gradient runs from 229 to 229 +
        // 162 = 391. The streaks of light are longer than the glass, hence the clip.
        var glass = Box(573, 229, 236, 162);
        p.Fill(glass, Gradients.Vertical(229, 391, 0xA8C8D4, 0xB8D0D4, 0x88A8C0));
        p.Clip(glass, () => p.Fill(Svg("M660 220h44L600 400h-44ZM718 220h12L626 400h-12ZM830 240v50L766 400h-28Z"), Shine(0.3f)));
    }

    /// <summary>
    /// Case, dial, wedge and hands each spell out the centre (918, 152), so moving the clock means
    /// changing them all.
    /// </summary>
    void Clock()
    {
        p.Hung(Circle(918, 152, 27), 0xC8504A);
        p.Flat(Circle(918, 152, 20), Palette.Paper, 1.5f);
        p.Fill(Svg("M918 152V134A18 18 0 0 1 936 152Z"), Palette.Green.Lit());
        p.Outline(Line(918, 137, 918, 152, 909, 159), 2.5f);
    }
}
