/*
 * Paints the thigh and shin of a cyborg for any Alloy, in bone space with the hip or knee at the
 * origin and y running down the leg. Scrap legs expose their pistons, while the shins of the other
 * generations get their plates and fittings from Calf. Order matters, as each call paints over the
 * ones before it.
 */
namespace Ringbound.Content;

internal static class CyborgLegs
{
    public static readonly PieceSet<Alloy> Thighs = new(new Rect(-30, -18, 60, 104), Thigh);
    public static readonly PieceSet<Alloy> Shins = new(new Rect(-46, -30, 80, 104), Shin);

    public static void Thigh(Painter p, Alloy alloy)
    {
        var isScrap = alloy.Chassis == Chassis.Scrap;
        p.Frame(Capsule(0, 4, isScrap ? 14 : 19, 0, 68, isScrap ? 10 : 14));
        // Stands behind the plate, whose back edge is near x = -4, so it stays visible.
        if (isScrap)
            p.Piston(-15, 22, -12, 64, alloy.Trim);
        p.Armour(alloy.Chassis switch
        {
            Chassis.Scrap => "M-4 14 L20 12 L19 54 L8 58 L-3 55Z",
            Chassis.Industrial => "M-21 10 H22 L23 48 L17 59 H-16 L-22 48Z",
            Chassis.Sleek => "M-18 8 Q2 0 20 8 C27 30 23 48 14 60 Q-4 62 -13 52 Q-24 30 -18 8Z",
            _ => "M-20 8 L2 2 L21 8 L25 40 L14 62 L-10 58 L-22 38Z",
        }, alloy);
        p.Seam(alloy, 10, 20, 12, 34, 9, 47);
    }

    public static void Shin(Painter p, Alloy alloy)
    {
        p.Frame(Capsule(0, 0, alloy.Chassis == Chassis.Scrap ? 10 : 14, 0, 60, 9));
        if (alloy.Chassis == Chassis.Scrap)
        {
            p.Piston(-15, 12, -8, 54, alloy.Trim);
            // The cable bulges backwards and is painted before the plate, so the wide plate of
            // Mark 2 overlaps its ends.
            if (alloy.Mark > 0)
                p.Cable("M-8 2 Q-32 18 -12 38", alloy.Light);
            p.Armour(alloy.Mark == 2 ? "M-12 12 H16 L11 50 H-8Z" : "M0 12 H16 L11 48 H0Z", alloy);
        }
        else
        {
            Calf(p, alloy);
        }
        p.Seam(alloy, 6, 21, 5, 30, 4, 42);
        p.Hinge(-2, 0, 11, alloy);
        // The kneecap comes last. It begins near x = 7 and the hinge reaches to about 9, so it
        // overlaps just the front rim and leaves the hinge's middle in view.
        p.Armour(alloy.Chassis switch
        {
            Chassis.Scrap => "M8 -10 Q24 -8 19 10 L8 11Z",
            Chassis.Industrial => "M7 -14 H18 L24 -6 V8 L18 15 H7Z",
            Chassis.Sleek => "M7 -16 Q32 -6 15 18 Q6 6 7 -16Z",
            _ => "M7 -8 L25 -25 L26 4 L14 19 L6 8Z",
        }, alloy);
    }

    /// <summary>
    /// Called for every generation but Scrap, so the default plate is the Mythic one. Fins and
    /// piston go first to have their inner ends covered.
    /// </summary>
    static void Calf(Painter p, Alloy alloy)
    {
        if (alloy.Chassis == Chassis.Mythic && alloy.Mark > 1)
            p.Fin(-18, 32, -20, 0.85f, alloy);
        // Marks 2 and 3 of Mythic have this fin above the lower one. Its scale runs from 0.7 for
        // Mythic 0 to 1 for Mythic 3.
        if (alloy.Chassis == Chassis.Mythic || alloy is { Chassis: Chassis.Sleek, Mark: > 0 })
            p.Fin(-17, 20, 0, 0.7f + 0.1f * alloy.Mark, alloy);
        if (alloy is { Chassis: Chassis.Industrial, Mark: 2 })
            p.Piston(-25, 10, -17, 44, alloy.Trim);
        p.Armour(alloy.Chassis switch
        {
            Chassis.Industrial => "M-20 9 H16 L15 38 L11 56 H-11 L-21 34Z",
            Chassis.Sleek => "M-14 4 Q0 14 15 8 Q14 36 10 60 H-10 C-14 40 -32 22 -14 4Z",
            _ => "M-15 4 L0 12 L16 8 L10 60 H-10 L-25 22Z",
        }, alloy);
        if (alloy is { Chassis: Chassis.Industrial, Mark: > 0 })
            p.Vents(-14, 18, 11);
    }
}
