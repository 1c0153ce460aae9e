/*
 * Paints the belt from back to front: the outlined strap, the plates and studs of both sides, then
 * the round medal over the middle. Only the right side is laid out, and its mirror image supplies
 * the left, so a change to SidePlates shows on both.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>The title belt around the origin, 480 by 116, its ends curving down.</summary>
internal static class ChampionBelt
{
    static Motif SidePlates =>
        Plate(Palette.Blue).Placed(96, 3, 1, 4) + Plate(Scarlet).Placed(150, 10, 0.84f, 9)
        + Each([(192, 10), (190, 24), (212, 15), (209, 29)], stud => Inked(Circle(stud.Item1, stud.Item2, 4), Palette.Gold, 2));

    /// <summary>
    /// The 18 dots stand 20 degrees apart, a full circle, at radius 37, midway between the discs of
    /// 31 and 43.
    /// </summary>
    static Motif Medal =>
        Glossy(Star(0, 0, 57, 49, 18), Palette.Gold) + Glossy(Circle(0, 0, 43), Amber)
        + Each(Enumerable.Range(0, 18), i => Patch(Circle(0, -37, 2.4f).Turned(i * 20, 0, 0), Palette.Paper))
        + Glossy(Circle(0, 0, 31), 0xD02B3A) + SymbolMotifs.BevelledStar(Palette.Gold).Placed(0, -1, 0.64f);

    public static void Paint(Painter p)
    {
        var strap = Svg("M-226-2Q-150-24-76-30Q0-72 76-30Q150-24 226-2Q244 22 216 44Q150 32 76 36Q0 72-76 36Q-150 32-216 44Q-244 22-226-2Z");
        p.Outline(strap, 8);
        (Glossy(strap, 0xC9252F, q => q.Stroke(strap.Scaled(0.97f, 0.8f, 0, 8), Palette.Gold, 2)) + SidePlates + SidePlates.Mirrored() + Medal)(p);
    }

    static Motif Plate(Color jewel) => Glossy("M-14-23H14L24-13V13L14 23H-14L-24 13V-13Z", Palette.Gold) + Glossy(Polygon(0, -14, 13, 0, 0, 14, -13, 0), jewel);
}
