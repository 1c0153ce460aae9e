/*
 * Arranges whole items in a 128 square from the drawing methods of Gloves, Trunks and Boots. Paint
 * shows grade 0 as a faint blank through Ghost; other grades get their glow and twinkles, then
 * Arrange inside the margin. Coach does not come this way, as GearPictures.Item answers it first;
 * Arrange would treat it as boots.
 */
namespace Ringbound.Content;

/// <summary>Lays equipment out for its picture, from the same drawings that the boxer wears.</summary>
internal static class ItemDisplay
{
    static readonly Outfit Blank = new(Make.Laced, 0xD8DAE6, 0xB4B7CB, 0xD8DAE6);

    public static void Paint(Painter p, GearKind kind, int grade)
    {
        if (grade == 0)
        {
            Ghost(p, kind);
            return;
        }
        var outfit = Outfits.Grades[grade];
        if (outfit.Make == Make.Plated)
            p.Glow(64, 64, 64, 64, outfit.Accent.WithAlpha(0.8f));
        if (outfit.Make >= Make.Studded)
            p.Twinkles();
        // Crests above Fur stick out, so the picture shrinks about its centre: with a margin of 3
        // the scale is 61/64, and 64 still lands on 3 + 61 = 64.
        var margin = outfit.Crest > Crest.Fur ? 3 : 0;
        p.At(margin, margin, () => Arrange(p, kind, outfit), 1 - margin / 64f);
    }

    static void Arrange(Painter p, GearKind kind, Outfit outfit)
    {
        if (kind == GearKind.Glove)
            PairOfGloves(p, outfit);
        else if (kind == GearKind.Pants)
            p.At(64, outfit.Crest > Crest.Fur ? 59 : 53, () => PairOfTrunks(p, outfit), 1.04f);
        else
            PairOfBoots(p, outfit);
    }

    static void PairOfGloves(Painter p, Outfit outfit)
    {
        p.Tinted(0xCFC8DC, () => p.Transform(54, 84, -1.08f, 1.08f, -12, () => Gloves.Paint(p, outfit)));
        p.At(outfit.Crest > Crest.Fur ? 69 : 71, 99, () => Gloves.Paint(p, outfit), 1.18f, 9);
    }

    static void PairOfTrunks(Painter p, Outfit outfit)
    {
        p.Transform(19, -1, -0.84f, 1.12f, -12, () => Trunks.Leg(p, outfit));
        p.Transform(-19, -1, 0.84f, 1.12f, 12, () => Trunks.Leg(p, outfit));
        p.At(32, -22, () => p.CrestOf(outfit), 0.85f);
        Trunks.Waist(p, outfit, buckleAt: 0);
    }

    static void PairOfBoots(Painter p, Outfit outfit)
    {
        var (x, scale) = outfit.Crest > Crest.Fur ? (56, 1.3f) : (40, 1.45f);
        p.Tinted(0xCFC8DC, () => p.At(x + (outfit.Crest > Crest.Fur ? 8 : 19), 66, () => Boot(p, outfit), scale * 0.88f));
        p.At(x - 2, 88, () => Boot(p, outfit), scale);
    }

    static void Boot(Painter p, Outfit outfit)
    {
        Boots.Foot(p, outfit);
        // Foot measures from the ankle and Shaft from the knee, so the shaft goes up by one shin
        // length to meet it.
        p.At(0, -Skeleton.Shin, () => Boots.Shaft(p, outfit));
    }

    static void Ghost(Painter p, GearKind kind) => p.Tinted(Color.White.WithAlpha(0.38f), () => p.At(10, 10, () => Arrange(p, kind, Blank), 0.85f));
}
