namespace Ringbound.Content;

internal enum Nose { Straight, Snub, Broad, Broken, Arched, Blunt }

internal static class Noses
{
    public static void Draw(Painter p, Likeness face)
    {
        var (ridge, wing) = face.Nose switch
        {
            Nose.Straight => ("M103 80 Q106 89 111 95 Q112 99 105 101", 95),
            Nose.Snub => ("M104 85 Q105 90 109 93 Q113 98 105 100", 96),
            Nose.Broad => ("M104 83 Q105 89 110 92 C117 97 112 102 104 102", 92),
            Nose.Broken => ("M102 77 L108 84 L107 89 Q116 96 111 100 L104 102", 94),
            Nose.Arched => ("M102 76 Q112 84 115 98 Q112 102 104 102", 95),
            _ => ("M103 80 L106 90 C116 90 116 103 103 102", 93),
        };
        var bulk = Svg(ridge + " L96 100 L98 82Z");
        p.Fill(bulk, face.Skin);
        p.Fill(Svg("M95 99 Q104 99 111 96 Q110 104 101 105Z"), face.Shadow);
        p.Lines(face.Skin.Lit(0.45f), 2.6f, 101, 84, 102, 91, 106, 95);
        p.Stroke(Svg(ridge), face.Crease.Mix(Palette.Ink, 0.6f), 2.3f);
        p.Lines(face.Crease, 2.2f, wing + 1, 93, wing - 4, 98, wing + 1, 101);
        p.Lines(Palette.Ink, 2.6f, wing + 1, 100.5f, wing + 4, 98.5f, wing + 8, 101);
    }
}
