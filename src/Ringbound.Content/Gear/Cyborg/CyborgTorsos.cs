/*
 * Paints a cyborg's torso for any Alloy, in a space with the waist at the origin and the neck at
 * negative y. Paint works from back to front: fins or pipes, the ribbed body, the abdomen, the
 * collar, the chest and last the glowing core. Each layer hides the edges of the one before, so
 * the calls can't be reordered freely.
 */
namespace Ringbound.Content;

internal static class CyborgTorsos
{
    public static readonly PieceSet<Alloy> Pieces = new(new Rect(-76, -148, 148, 168), Paint);

    public static void Paint(Painter p, Alloy alloy)
    {
        Back(p, alloy);
        // The body has the same outline for every alloy; only what is mounted on it differs.
        p.Frame(Torsos.Outline(Build.Athletic));
        Abdomen(p, alloy);
        // Painted before the chest, whose plates cover its lower edge.
        p.Plate(Svg("M-24 -118 Q6 -100 30 -116 L38 -104 Q10 -86 -33 -106Z"), alloy.Trim);
        Chest(p, alloy);
        Core(p, alloy);
    }

    static void Back(Painter p, Alloy alloy)
    {
        if (alloy.Chassis == Chassis.Mythic)
        {
            p.Fin(-36, -108, 12, 1.1f + 0.1f * alloy.Mark, alloy);
            // The mirrored transform turns x = -42 into 42. This far fin is a little smaller than
            // the near one: 1.24 against 1.4 at Mark 3.
            p.Transform(0, 0, -1, 1, 0, () => p.Fin(-42, -108, 12, 1 + 0.08f * alloy.Mark, alloy));
        }
        else if (alloy.Chassis != Chassis.Sleek)
        {
            // Mark is the number of plates, so Mark 0 has none. Each stands 12 further right and 6
            // higher, and the shared pivot keeps them parallel.
            for (var i = 0; i < alloy.Mark; i++)
                p.Plate(Box(-48 + 12 * i, -128 - 6 * i, 10, 34, 2).Turned(-16, -40, -100), alloy.Trim, () => p.Vents(-60, -124, 30));
        }
    }

    static void Abdomen(Painter p, Alloy alloy)
    {
        // Scrap leaves the waist open, with pistons and cables in view, and returns before the
        // bands that the others wear.
        if (alloy.Chassis == Chassis.Scrap)
        {
            p.Piston(-28, -52, -22, 0, alloy.Trim);
            p.Piston(36, -50, 27, 0, alloy.Trim);
            p.Cable("M-10 -54 Q-16 -24 4 -4", Palette.Red);
            p.Cable("M22 -54 Q26 -30 12 -4", alloy.Light);
            if (alloy.Mark > 0)
                p.Armour(alloy.Mark == 1 ? "M-8 -38 L24 -40 L22 -20 L-6 -18Z" : "M-16 -46 H32 L26 -12 H-12Z", alloy);
            return;
        }
        p.Armour("M-58 -66 L-26 -56 L-20 -16 L-35 -20 Q-54 -40 -58 -66Z", alloy);
        // Runs from the bottom row up, so that each band overlaps the one below. Rows narrow
        // downwards, from a half-width of 28 to 22.
        for (var row = 2; row >= 0; row--)
        {
            var (top, half) = (-52 + 15 * row, 28 - 3 * row);
            var band = alloy.Chassis switch
            {
                Chassis.Industrial => Box(-half, 0, 2 * half, 15, 3),
                Chassis.Sleek => Box(-half, 1, half - 1, 13, 6).Plus(Box(2, 1, half - 3, 13, 6)),
                _ => Polygon(-half, -2, 2, 3, half, -2, half - 2, 10, 2, 19, 2 - half, 10),
            };
            // The row numbered like the Mark is picked out in the trim colour: the top one for
            // Mark 0, the bottom one for Mark 2. Mark 3 matches none.
            p.Plate(band.Moved(13 - 2 * row, top), row == alloy.Mark ? alloy.Trim : alloy.Plate, outline: 2.2f);
        }
        p.Seam(alloy, -40, -48, -29, -30);
    }

    static void Chest(Painter p, Alloy alloy)
    {
        // The two halves meet near x = 15, right of the middle, which gives the chest its turned
        // look. Core is centred on that joint.
        var (near, far) = alloy.Chassis switch
        {
            Chassis.Scrap => ("M-52 -98 L-6 -97 L12 -92 L11 -56 L-20 -52 L-56 -62Z", "M18 -92 L48 -101 L59 -82 L56 -60 L20 -55Z"),
            Chassis.Industrial => ("M-56 -100 H-24 L14 -94 V-52 H-44 L-60 -66Z", "M16 -94 L46 -103 L61 -88 V-62 L52 -52 H16Z"),
            Chassis.Sleek => ("M-52 -99 Q-16 -104 14 -90 V-62 C-4 -44 -44 -50 -58 -72Z", "M17 -90 Q32 -104 48 -102 C64 -86 64 -62 50 -54 Q28 -50 17 -62Z"),
            _ => ("M-58 -102 L-22 -103 L15 -88 V-58 L-14 -47 L-58 -68Z", "M15 -88 L40 -105 L58 -98 L64 -70 L42 -49 L15 -58Z"),
        };
        p.Armour(near, alloy);
        p.Armour(far, alloy);
        p.Gloss(3, -30, -93, -18, -96, -4, -90);
        p.Seam(alloy, -34, -72, -16, -65, -4, -69);
        p.Seam(alloy, 35, -69, 44, -66, 53, -74);
        if (alloy.Mark > 0)
            p.Vents(38, -91, 11);
    }

    static void Core(Painter p, Alloy alloy)
    {
        // Grows from 11 at Mark 0 to 15.5 at Mark 3, the Mark whose core is a star.
        var size = 11 + 1.5f * alloy.Mark;
        var core = alloy.Chassis switch
        {
            Chassis.Scrap or Chassis.Sleek => Circle(0, 0, size),
            Chassis.Industrial => Box(-size, -size * 0.8f, 2 * size, 1.6f * size, 3),
            _ => alloy.Mark == 3 ? Star(0, 0, size * 1.4f, size * 0.9f, 8) : Polygon(0, -size * 1.25f, size, 0, 0, size * 1.35f, -size, 0),
        };
        p.At(15, -75, () =>
        {
            p.Plate(core, alloy.Trim);
            // At 0.64 of the size, the lamp leaves a rim of trim: about 4 units around a core of
            // 11.
            p.Lamp(core.Scaled(0.64f, 0.64f, 0, 0), alloy.Light);
            if (alloy.Chassis == Chassis.Scrap)
                p.Outline(Line(-3, 3, 4, -4), 1.8f);
        });
    }
}
