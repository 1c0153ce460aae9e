namespace Ringbound.Content;

internal enum Mark { None, CheekPlaster, NoseTape, CrossPlaster, EyeScar, CheekScar, BlackEye, Freckles, Mole, Earring, Greasepaint, Star, Stitches }

/// <summary>What fights and vanity leave on a face.</summary>
internal static class Marks
{
    public static void OnSkin(Painter p, Likeness face)
    {
        var scar = (face.Skin * 0xE89A9A).Lit(0.14f);
        switch (face.Mark)
        {
            case Mark.EyeScar:
                p.Lines(scar, 6, 87, 48, 80, 76, 75, 104);
                p.Lines(face.Crease, 1.5f, 73, 92, 77, 93, 82, 94, 72, 97, 76, 98, 80, 99, 81, 54, 85, 55, 89, 56);
                break;
            case Mark.CheekScar:
                p.Lines(scar.Shaded(0.1f), 4.4f, 64, 89, 72, 96, 83, 105, 82, 90, 73, 96, 65, 107);
                break;
            case Mark.BlackEye:
                p.Glow(81, 82, 20, 15, ((Color)0x5B2F86).WithAlpha(0.75f));
                break;
            case Mark.Freckles:
                for (var i = 0; i < 7; i++)
                    p.Fill(Circle(70 + i * 3.2f, 92 + i * 5 % 7, 1).Plus(Circle(114 + i % 3 * 3.5f, 90 + i % 2 * 4, 0.8f)), face.Crease.WithAlpha(0.6f));
                break;
            case Mark.Mole:
                p.Fill(Circle(76, 101, 2.1f), face.Crease);
                break;
            case Mark.Greasepaint:
                p.Fill(Svg("M68 87 L92 90 L90 94 L67 92Z M68 95 L88 97 L85 101 L69 100Z M112 89 L127 86 L127 91 L114 93Z"), face.Accent);
                break;
            case Mark.Star:
                p.Fill(Star(72, 98, 8, 3.4f), Palette.Panel.WithAlpha(0.85f));
                break;
            case Mark.Stitches:
                p.Stroke(Svg("M64 92 Q70 104 80 108 M63 98 L69 94 M67 103 L73 99 M73 108 L77 103"), face.Crease, 1.6f);
                break;
        }
    }

    public static void OnTop(Painter p, Likeness face)
    {
        switch (face.Mark)
        {
            case Mark.CheekPlaster:
                Plaster(p, 73, 99, -18);
                break;
            case Mark.NoseTape:
                Plaster(p, 101, 89, -6);
                break;
            case Mark.CrossPlaster:
                Plaster(p, 71, 100, 40);
                Plaster(p, 71, 100, -40);
                break;
            case Mark.Earring:
                p.Flat(Circle(49, 104, 6.5f).Minus(Circle(49, 104, 3)), Palette.Gold, 1.5f);
                break;
        }
    }

    static void Plaster(Painter p, float x, float y, float degrees) => p.At(x, y, () =>
    {
        p.Flat(Box(-10, -3.6f, 20, 7.2f, 2.6f), Palette.Paper, 1.4f);
        p.Fill(Box(-3.4f, -2.6f, 6.8f, 5.2f, 1), 0xE6C7A4);
    }, degrees: degrees);
}
