namespace Ringbound.Content;

/// <summary>Puts a human head together, from the hair behind it to whatever is worn on top.</summary>
internal static class HumanHead
{
    public static void Draw(Painter p, Likeness face)
    {
        var head = face.Jaw.Head;
        HairBrush.Behind(p, face);
        p.Fill(head, face.Skin);
        p.Clip(head, () =>
        {
            Modelling(p, face, head);
            if (face.IsWeathered)
                Wrinkles(p, face);
            HairBrush.Scalp(p, face);
            Marks.OnSkin(p, face);
        });
        p.Outline(head, 3.4f);
        Beards.OnJaw(p, face, head);
        Eyes.Draw(p, face);
        Mouths.Draw(p, face);
        Beards.OnLip(p, face);
        Noses.Draw(p, face);
        Ear(p, face);
        Marks.OnTop(p, face);
        Brows.Draw(p, face);
        Implants.Draw(p, face, head);
        HairBrush.Crown(p, face);
        Headwears.Draw(p, face);
        HairBrush.Forelock(p, face);
    }

    static void Modelling(Painter p, Likeness face, SKPath head)
    {
        p.Fill(head.Minus(head.Moved(-5, -6)), face.Shadow);
        p.Fill(Svg("M30 60 L56 70 Q58 98 68 108 Q72 124 92 138 L30 140Z"), face.Shadow.WithAlpha(0.55f));
        p.Fill(Svg("M67 68 Q82 62 98 73 L96 80 Q82 72 68 78Z M104 73 Q114 64 126 66 L126 78 Q114 72 106 82Z"), face.Shadow.WithAlpha(0.7f));
        var shine = face.Skin.Lit(0.4f);
        p.Glow(78, 95, 15, 9, (face.Skin * 0xFFA898).Lit(0.08f).WithAlpha(0.5f));
        p.Lines(shine.WithAlpha(0.7f), 3.5f, 70, 90, 76, 93, 85, 91, 96, 128, 101, 130, 107, 128);
        p.Lines(shine.WithAlpha(0.7f), 6, 56, 44, 64, 30, 86, 31);
    }

    static void Wrinkles(Painter p, Likeness face) => p.Lines(face.Crease.WithAlpha(0.65f), 1.7f,
        80, 52, 97, 48, 116, 52, 84, 57, 98, 54, 113, 57,
        74, 88, 82, 92, 91, 88, 110, 88, 115, 90, 120, 87,
        68, 80, 65, 81, 62, 85, 91, 97, 80, 103, 78, 117, 67, 99, 67, 108, 72, 116);

    static void Ear(Painter p, Likeness face)
    {
        p.Fill(Svg("M56 78 C52 68 38 69 38 81 C38 92 45 102 53 100 L58 94Z"), face.Skin);
        p.Fill(Svg("M52 82 C48 75 42 77 44 85 Q46 93 52 93 Q48 88 52 82Z"), face.Shadow);
        p.Lines(face.Crease, 2.2f, 52, 82, 44, 72, 43, 85, 50, 85, 47, 89, 52, 93);
        p.Outline(Svg("M56 78 C52 68 38 69 38 81 C38 92 45 102 54 99"));
    }
}
