/*
 * Paints the whole hall in one pass from back to front: wall, niches, the cup, columns, drapes,
 * crowd, floor and finally light and confetti. Niche and Column draw around x = 0 and are moved
 * into place by Paint, whereas GreatCup places itself at the middle, x = 640. Reordering the calls
 * changes what covers what, since depth comes from nothing else.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>Golden statues of old champions between marble columns.</summary>
internal static class HallOfFame
{
    static readonly Color Gilt = 0xE0A840;
    static readonly Color Haze = 0x583430;

    public static void Paint(Painter p)
    {
        p.Band(0, 520, 0x58342C, 0xA87038, 0x70442C);
        foreach (var x in (float[])[110, 356, 924, 1170])
            p.At(x, 0, () => Niche(p));
        GreatCup(p);
        foreach (var x in (float[])[-12, 233, 480, 800, 1047, 1292])
            p.At(x, 0, () => Column(p));
        // A swag is 160 wide and starts and ends at y = 70, so neighbours join without a step. The
        // control point at 138 brings its lowest point to 104, the same depth as the cord hanging
        // from the join.
        for (var x = 0; x < Screen.Width; x += 160)
        {
            p.Prop(Svg("M0-5H160V70Q80 138 0 70Z").Moved(x, 0), 0x8C2438);
            p.Stroke(Svg("M0 30Q80 80 160 30M0 52Q80 108 160 52").Moved(x, 0), Shadow(0.25f), 3);
            p.Cord(Svg("M0 70Q80 138 160 70V104").Moved(x, 0), Gilt, 4);
        }
        // The farther row comes first, smaller and with more haze. The parapet painted next, from
        // y = 484, hides where the bodies of both rows end.
        PaintedCrowd.NearRow(p, 446, 0.66f, Haze, 0.72f);
        PaintedCrowd.NearRow(p, 478, 0.8f, Haze, 0.66f);
        p.Band(484, 524, 0x782838, 0x481C2C);
        p.Cord(Line(0, 484, 1280, 484), Gilt, 6);
        p.Boards(522, 80, 0xB88C58, 0.3f);
        // The wash mutes what is painted so far; the beams and the confetti come after it to stay
        // bright.
        p.Wash(Haze.WithAlpha(0.24f));
        foreach (var x in (float[])[356, 640, 924])
            p.Beam(x, 104, 24, float.Lerp(x, 640, 0.4f), 640, 190, ((Color)0xFFE0A0).WithAlpha(0.22f));
        Confetti(p);
    }

    static void Niche(Painter p)
    {
        var arch = Svg("M-76 420V206A76 76 0 0 1 76 206V420Z");
        p.Fill(arch, Gradients.Vertical(130, 420, 0x381C2C, 0x702C34));
        p.Cord(arch, Gilt, 7);
        p.Glow(0, 250, 72, 110, Gilt.WithAlpha(0.4f));
        p.Prop(Box(-44, 336, 88, 90), 0xC8B090);
        p.Prop(Box(-54, 326, 108, 14, 3), Gilt);
        // Details inside use the emblem's own units, scaled by 1.8 around y = 243: a local y of 46
        // lands at 325.8, level with the top of the pedestal's slab.
        p.At(0, 243, () => p.Solid(Emblems.Champion(), Palette.Gold, 1.1f, 3, () =>
        {
            p.Fill(Polygon(-14, 2, 14, 2, 18, 19, -18, 19), Gilt.Shaded());
            p.Stroke(Svg("M-10-11Q-4-7 0-12Q4-7 10-11M0-12V0M-28-34h9M19-34h9M-12 3H12"), Shadow(0.45f), 1);
            p.Flat(Ellipse(0, 3, 5, 3.5f), Palette.Paper, 0.8f);
        }), 1.8f);
    }

    static void GreatCup(Painter p)
    {
        var arch = Svg("M-124 420V230A124 112 0 0 1 124 230V420Z").Moved(640, 0);
        p.Fill(arch, Gradients.Radial(640, 230, 190, 0xFFE4A0, 0xD08C38, 0x7C4030));
        // The rays reach 320 from the centre, far beyond the arch, and need the clip to stay
        // inside it.
        p.Clip(arch, () => p.Fill(Star(640, 226, 320, 40, 16), Shine(0.2f)));
        p.Cord(arch, Gilt, 9);
        p.At(640, 222, () => p.Flat(Emblems.Laurel(), Gilt, 0.7f), 2.2f);
        p.Prop(Box(596, 278, 88, 150), 0xC8B090);
        p.At(640, 224, () => p.Solid(Emblems.Cup(), Palette.Gold, 1.1f, 4, () => p.Fill(Star(0, -15, 9, 4), Palette.Paper)), 1.85f);
    }

    static void Column(Painter p)
    {
        p.Prop(Box(-24, 130, 48, 360), 0xD8C4A4, () => p.Stroke(Svg("M-12 130V490M0 130V490M12 130V490"), Shadow(0.18f), 3));
        p.Prop(Svg("M-38 96H38V122Q26 128 25 150H-25Q-26 128-38 122Z"), Gilt);
        foreach (var x in (float[])[-33, 33])
            p.Prop(Circle(x, 126, 10), Gilt.Lit(0.2f));
    }

    static void Confetti(Painter p)
    {
        // The fixed seed scatters the pieces alike at each painting. Every piece draws x, y and
        // angle in that order, so one more draw would move the ones after it.
        var random = new Random(8);
        for (var i = 0; i < 70; i++)
            p.At(random.Next(1280), random.Next(110, 480), () => p.Fill(Box(-4, -2, 8, 4), Palette.Gold.Lit().WithAlpha(0.55f)), degrees: random.Next(180));
    }
}
