namespace Ringbound.Content;

/// <summary>Lays equipment out for its picture, from the same drawings that the boxer wears.</summary>
internal static class ItemDisplay
{
    const int PlainestGrade = 3;

    public static void Paint(Painter p, GearKind kind, int grade)
    {
        if (grade == 0)
        {
            Silhouette(p, () => Arrange(p, kind, Outfits.Grades[PlainestGrade]));
            return;
        }
        var outfit = Outfits.Grades[grade];
        if (outfit.Make == Make.Plated)
            p.Glow(64, 64, 64, 64, outfit.Accent.WithAlpha(0.8f));
        Arrange(p, kind, outfit);
        if (outfit.Make >= Make.Studded)
            p.Twinkles(Color.White);
    }

    static void Arrange(Painter p, GearKind kind, Outfit outfit)
    {
        if (kind == GearKind.Glove)
            PairOfGloves(p, outfit);
        else if (kind == GearKind.Pants)
            p.At(64, outfit.Crest > Crest.Fur ? 65 : 57, () => PairOfTrunks(p, outfit), outfit.Make == Make.Plated ? 1.04f : 1.1f);
        else
            PairOfBoots(p, outfit);
    }

    static void PairOfGloves(Painter p, Outfit outfit)
    {
        p.Tinted(0xCFC8DC, () => p.Transform(52, 84, -1.08f, 1.08f, -12, () => Gloves.Paint(p, outfit)));
        p.At(outfit.Crest > Crest.Fur ? 69 : 71, 99, () => Gloves.Paint(p, outfit), 1.18f, 9);
    }

    static void PairOfTrunks(Painter p, Outfit outfit)
    {
        p.Transform(17, -2, -1, 1, 11, () => Trunks.Leg(p, outfit));
        p.At(-17, -2, () => Trunks.Leg(p, outfit), degrees: 11);
        p.At(32, -22, () => p.CrestOf(outfit), 0.85f);
        Trunks.Waist(p, outfit, buckleAt: 0);
    }

    static void PairOfBoots(Painter p, Outfit outfit)
    {
        var (x, scale) = outfit.Crest > Crest.Fur ? (52, 1.36f) : (38, 1.5f);
        p.Tinted(0xCFC8DC, () => p.At(x + (outfit.Crest > Crest.Fur ? 9 : 22), 62, () => Boot(p, outfit), scale * 0.88f));
        p.At(x - 3, 86, () => Boot(p, outfit), scale);
    }

    static void Boot(Painter p, Outfit outfit)
    {
        Boots.Foot(p, outfit);
        p.At(0, -Skeleton.Shin, () => Boots.Shaft(p, outfit));
    }

    static void Silhouette(Painter p, Action paint)
    {
        using var filter = SKColorFilter.CreateBlendMode(Palette.Ink.WithAlpha(0.4f), SKBlendMode.SrcIn);
        using var layer = new SKPaint { ColorFilter = filter };
        p.Canvas.SaveLayer(layer);
        p.Transform(13, 13, 0.8f, 0.8f, 0, paint);
        p.Canvas.Restore();
    }
}
