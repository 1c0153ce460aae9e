namespace Ringbound.Content;

internal enum Mouth { Smirk, Stern, Gritted, Grin, Mouthguard, Snarl, Roar, Scowl, GoldTooth, Confident }

internal static class Mouths
{
    const string Smile = "M82 107 Q98 113 114 108 Q111 121 100 121 Q87 120 82 107Z";
    const string Clenched = "M85 110 Q100 107 113 109 Q116 114 113 118 Q100 117 85 121 Q80 116 85 110Z";

    static readonly Color Enamel = 0xFFFDF8;

    public static void Draw(Painter p, Likeness face)
    {
        switch (face.Mouth)
        {
            case Mouth.Smirk: Shut(p, face, "M84 109 Q96 117 112 112 M82 111 L86 107"); break;
            case Mouth.Stern: Shut(p, face, "M86 114 Q100 111 112 113"); break;
            case Mouth.Scowl: Shut(p, face, "M84 118 Q99 106 113 116"); break;
            case Mouth.Gritted: Teeth(p, face, Clenched, "M83 115 Q100 112 115 114 M92 109 V120 M101 108 V118 M108 108 V118"); break;
            case Mouth.Snarl: Teeth(p, face, "M84 109 Q90 105 98 110 L113 112 L112 116 Q98 116 86 120 Q80 116 84 109Z", "M83 114 L113 114 M90 107 V119 M97 110 V117"); break;
            case Mouth.Grin: Teeth(p, face, Smile, "M85 112 Q98 118 112 114"); break;
            case Mouth.Confident: Teeth(p, face, "M84 108 Q98 113 112 111 Q108 117 99 117.5 Q88 117 84 108Z", "M90 110 L91 114"); break;
            case Mouth.Roar: Roar(p, face); break;
            case Mouth.Mouthguard:
                Teeth(p, face, Clenched, "M83 117 Q100 114 115 116");
                p.Flat(Svg("M94 109 H105 V117 L94 118Z"), face.Accent, 1.2f);
                break;
            case Mouth.GoldTooth:
                Teeth(p, face, Smile, "M85 113 Q98 119 112 114 M105 110 V116");
                p.Flat(Svg("M91 110 L98 111 L98 117 L91 116Z"), Palette.Gold, 1.1f);
                break;
        }
    }

    static void Shut(Painter p, Likeness face, string line)
    {
        p.Lines(face.Skin.Lit(0.25f), 3.4f, 92, 117, 101, 118.5f, 109, 116.5f);
        p.Outline(Svg(line), 2.6f);
        LowerLip(p, face, 121);
    }

    static void Teeth(Painter p, Likeness face, string opening, string gaps)
    {
        var mouth = Svg(opening);
        p.Fill(mouth, Enamel);
        p.Clip(mouth, () => p.Stroke(Svg(gaps), 0x9A8FA3, 1.1f));
        p.Outline(mouth, 2.3f);
        p.Lines(face.Crease, 1.8f, 83, 104, 79, 106, 79, 111);
        LowerLip(p, face, 124);
    }

    static void Roar(Painter p, Likeness face)
    {
        var mouth = Svg("M87 109 Q100 106 112 108 Q115 117 110 124 Q98 124 87 126 Q81 118 87 109Z");
        p.Fill(mouth, 0x571A2C);
        p.Clip(mouth, () =>
        {
            p.Fill(Ellipse(95, 125, 11, 6.5f), 0xE06670);
            p.Fill(Svg("M80 104 H118 V113 Q100 111 80 115Z"), Enamel);
        });
        p.Outline(mouth, 2.4f);
        LowerLip(p, face, 129);
    }

    static void LowerLip(Painter p, Likeness face, float y) => p.Lines(face.Crease.WithAlpha(0.6f), 2.2f, 94, y, 100, y + 1.5f, 106, y - 0.5f);
}
