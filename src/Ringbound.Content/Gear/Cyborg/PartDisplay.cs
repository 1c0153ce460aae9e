/*
 * Draws one cyborg part for a 128 square picture. Paint lays a glow behind the better chassis,
 * picks Body, Arm or Leg inside a transform that flips left limbs about the centre, and ends with
 * twinkles for Mythic. Arm and Leg nest one p.At in another, so each joint is placed and bent
 * relative to the segment above it, down to Hand and Foot.
 */
namespace Ringbound.Content;

/// <summary>Lays a cyborg part out for its picture. Left limbs mirror right ones.</summary>
internal static class PartDisplay
{
    public static void Paint(Painter p, Limb limb, Alloy alloy)
    {
        if (alloy.Chassis >= Chassis.Sleek)
            p.Glow(64, 64, 64, 64, alloy.Light.WithAlpha(alloy.Chassis == Chassis.Mythic ? 0.8f : 0.45f));
        p.Transform(64, 64, limb is Limb.Larm or Limb.Lleg ? -1 : 1, 1, 0, () =>
        {
            if (limb == Limb.Body)
                Body(p, alloy);
            else if (limb is Limb.Rarm or Limb.Larm)
                Arm(p, alloy);
            else
                Leg(p, alloy);
        });
        if (alloy.Chassis == Chassis.Mythic)
            p.Twinkles();
    }

    static void Body(Painter p, Alloy alloy) => p.At(0, alloy.Chassis == Chassis.Mythic ? 49 : 47, () =>
    {
        CyborgTorsos.Paint(p, alloy);
        p.Plate(Ellipse(3, -131, 22, 5), alloy.Trim);
        p.Hinge(-53, -82, 14, alloy);
    }, alloy.Chassis == Chassis.Mythic ? 0.76f : 0.8f);

    static void Arm(Painter p, Alloy alloy)
    {
        var (x, y, scale) = alloy.Chassis == Chassis.Mythic ? (-17, 17, 0.84f) : (-28, 19, 0.94f);
        p.At(x, y, () =>
        {
            CyborgArms.PaintUpper(p, alloy);
            p.At(0, Skeleton.UpperArm, () =>
            {
                // The hand goes down before the forearm, which then covers the wrist; Leg does the
                // same with foot and shin.
                p.At(0, Skeleton.Forearm, () => Hand(p, alloy));
                CyborgArms.PaintLower(p, alloy);
            }, degrees: -88);
        }, scale, -76);
    }

    static void Hand(Painter p, Alloy alloy)
    {
        p.Frame(Box(-10, -8, 20, 14, 3));
        // Fingers sit edge to edge, 8.5 apart and 8.5 wide, and differ in length: 19 less the
        // distance from finger 2 gives 17, 18, 19 and 18.
        for (var finger = 0; finger < 4; finger++)
            p.Plate(Box(-17 + 8.5f * finger, 16, 8.5f, 19 - Math.Abs(finger - 2), 4), alloy.Trim, outline: 2.2f);
        p.Armour("M-12 2 H12 L18 12 L17 23 H-17 L-18 12Z", alloy);
        p.Plate(Capsule(14, 8, 5.5f, 21, 21, 4.5f), alloy.Trim, outline: 2.2f);
    }

    static void Leg(Painter p, Alloy alloy) => p.At(-28, -42, () =>
    {
        CyborgLegs.Thigh(p, alloy);
        p.Hinge(0, 0, 15, alloy);
        p.At(0, Skeleton.Thigh, () =>
        {
            p.At(0, Skeleton.Shin - 4, () => Foot(p, alloy), degrees: -8);
            CyborgLegs.Shin(p, alloy);
        }, degrees: 88);
    }, 0.86f, -68);

    static void Foot(Painter p, Alloy alloy)
    {
        p.Armour("M-13 -4 H12 Q22 4 36 6 L45 19 H-17Z", alloy);
        p.Plate(Svg("M27 4 Q43 5 47 20 H25Z"), alloy.Trim);
        p.Hinge(-1, 6, 7, alloy);
    }
}
