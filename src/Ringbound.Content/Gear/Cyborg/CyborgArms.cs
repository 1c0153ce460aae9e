/*
 * Paints the upper arm and forearm of a cyborg for any Alloy. Each piece lies in its bone's space:
 * the joint is at the origin, y runs down the bone and positive x is its front. Chassis picks the
 * silhouette and Mark adds fittings. Later calls cover earlier ones, so the order runs from frame
 * to plates to joints.
 */
namespace Ringbound.Content;

internal static class CyborgArms
{
    /// <summary>
    /// The box reaches 58 to the left but only 34 to the right, which makes room for the fins
    /// behind the shoulder.
    /// </summary>
    public static readonly PieceSet<Alloy> Upper = new(new Rect(-58, -52, 92, 124), PaintUpper);
    public static readonly PieceSet<Alloy> Lower = new(new Rect(-42, -18, 68, 74), PaintLower);

    public static void PaintUpper(Painter p, Alloy alloy)
    {
        // Scrap arms show their works: a thin bone, a piston and a cable, with a small plate only
        // from Mark 1 on.
        if (alloy.Chassis == Chassis.Scrap)
        {
            p.Frame(Capsule(0, 0, 12, 0, 54, 9));
            p.Piston(13, 14, 9, 50, alloy.Trim);
            p.Cable("M-12 12 Q-26 34 -8 52", alloy.Mark == 0 ? Palette.Red : alloy.Light);
            if (alloy.Mark > 0)
                p.Armour("M-13 26 L6 24 L7 42 L-11 44Z", alloy);
        }
        else
        {
            p.Frame(Capsule(0, 6, 19, 0, 54, 13));
            p.Armour(alloy.Chassis switch
            {
                Chassis.Industrial => "M-19 20 H21 L22 38 L15 47 H-14 L-20 38Z",
                Chassis.Sleek => "M-6 20 L18 12 C28 24 26 40 13 49 Q-6 46 -6 20Z",
                _ => "M-14 18 L19 12 L26 32 L13 50 L-8 44Z",
            }, alloy);
            p.Seam(alloy, 12, 28, 12, 35);
        }
        Pauldron(p, alloy);
    }

    public static void PaintLower(Painter p, Alloy alloy)
    {
        // The bone is 48 long; the frame stops at 42, but its round end of radius 10 carries it
        // past the wrist.
        p.Frame(Capsule(0, 0, alloy.Chassis == Chassis.Scrap ? 9 : 13, 0, 42, 10));
        if (alloy.Chassis == Chassis.Scrap)
        {
            p.Piston(-11, 8, -9, 44, alloy.Trim);
            // The half plate of Marks 0 and 1 starts at x = 1 and leaves the piston behind it in
            // view; the full one of Mark 2 covers its middle.
            p.Armour(alloy.Mark == 2 ? "M-15 12 H18 L14 40 H-12Z" : "M2 12 L18 10 L14 38 L1 40Z", alloy);
        }
        else
        {
            // Painted before the plate, which hides the fin's root. Mark restarts with each
            // generation, so Sleek 2 gets scale 1 and Mythic 0 only 0.8.
            if (alloy.Chassis == Chassis.Mythic || alloy is { Chassis: Chassis.Sleek, Mark: 2 })
                p.Fin(-14, 18, 0, 0.8f + 0.1f * alloy.Mark, alloy);
            p.Armour(alloy.Chassis switch
            {
                Chassis.Industrial => "M-19 8 H20 L21 30 L16 42 H-16 L-20 30Z",
                Chassis.Sleek => "M-15 2 Q0 16 16 4 C24 18 17 34 13 48 H-13 C-18 34 -23 16 -15 2Z",
                _ => "M-18 4 L0 12 L17 2 L23 18 L14 48 H-13 L-22 20Z",
            }, alloy);
            if (alloy is { Chassis: Chassis.Industrial, Mark: > 0 })
                p.Vents(-10, 18, 10);
        }
        p.Seam(alloy, 9, 19, 7, 30);
        p.Hinge(0, 0, 11, alloy);
    }

    static void Pauldron(Painter p, Alloy alloy)
    {
        if (alloy.Chassis == Chassis.Mythic)
        {
            // Mark 0 gets one fin, Mark 1 two, and Marks 2 and 3 all three, since Take stops at
            // the end of the list.
            foreach (var (x, y, degrees) in new[] { (-20, -10, 0), (-22, 6, -24), (-14, -16, 28) }.Take(alloy.Mark + 1))
                p.Fin(x, y, degrees, 1.05f, alloy);
        }
        else if (alloy is { Chassis: Chassis.Sleek, Mark: > 0 })
        {
            p.Fin(-18, -8, -8, 0.85f, alloy);
        }
        else if (alloy is { Chassis: Chassis.Industrial, Mark: 2 })
        {
            // The lamp's top is at -34 and the plate's at -26, so 8 units stay visible once the
            // plate is painted over it.
            p.Lamp(Box(-16, -34, 14, 14, 5), alloy.Light);
        }
        p.Armour(alloy.Chassis switch
        {
            Chassis.Scrap => "M-24 4 C-27 -32 27 -32 24 4 L19 16 L4 20 L-2 16 L-19 18Z",
            Chassis.Industrial => "M-26 -14 L-15 -26 H15 L26 -14 L27 14 L20 21 H-20 L-27 14Z",
            Chassis.Sleek => "M-25 2 C-28 -34 28 -34 25 0 Q20 18 -4 27 Q-22 18 -25 2Z",
            _ => "M-30 -6 L-20 -24 L4 -28 L24 -18 L28 4 L14 16 L-4 29 L-24 14Z",
        }, alloy);
        p.Gloss(3, -17, -8, -14, -20, 0, -20);
        p.Hinge(0, -2, 7 + alloy.Mark, alloy);
        // Relies on the order of the enum: only Scrap and Industrial shoulders are riveted.
        if (alloy.Chassis < Chassis.Sleek)
            p.Seam(alloy, -17, 6, 17, 5, 13, -14);
    }
}
