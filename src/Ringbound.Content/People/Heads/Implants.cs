namespace Ringbound.Content;

internal enum Implant { None, Temple, Eye, Visor, Jaw, Faceplate }

/// <summary>Machinery set into a face that is still flesh.</summary>
internal static class Implants
{
    static readonly Color Steel = 0xA9B6CC;

    public static void Draw(Painter p, Likeness face, SKPath head)
    {
        switch (face.Implant)
        {
            case Implant.None:
                return;
            case Implant.Temple:
                p.Plate(Svg("M52 60 L66 62 L66 86 L76 96 L72 110 L62 112 L50 98Z"), Steel, outline: 2);
                p.Neon(Svg("M61 68 V88 L69 98 L67 105"), face.Light);
                p.Neon(Svg("M116 90 V98 L120 102"), face.Light, 1.6f);
                break;
            case Implant.Eye:
                p.Plate(Svg("M50 58 L72 54 L98 68 L96 86 L84 98 L62 102 L50 92Z"), Steel, () => p.Folds(1.8f, 62, 58, 66, 78, 62, 100));
                Lens(p, face.Light);
                break;
            case Implant.Visor:
                Visor(p, face.Light);
                break;
            case Implant.Jaw:
                Jaw(p, face.Light, head);
                break;
            case Implant.Faceplate:
                p.Plate(head.Within(Polygon(0, 0, 98, 0, 98, 88, 78, 102, 0, 120)), Steel);
                Jaw(p, face.Light, head);
                Visor(p, face.Light);
                break;
        }

        MachineHead.Ear(p, Steel, face.Light);
    }

    static void Lens(Painter p, Color light)
    {
        p.Flat(Circle(82, 79, 11), Palette.Panel, 2);
        p.Lamp(Circle(83, 79, 6.5f), light);
        p.Studs(Steel, 1.8f, 70, 62, 69, 95);
    }

    static void Visor(Painter p, Color light)
    {
        p.Plate(Svg("M50 68 L70 65 L101 71 L129 65 L130 83 L108 88 L102 84 L94 90 L68 89 L50 84Z"), Palette.Panel);
        p.Neon(Svg("M70 75 L100 79 L125 74"), light, 5);
    }

    static void Jaw(Painter p, Color light, SKPath head) =>
        p.Plate(head.Scaled(1.03f, 1.03f, 84, 84).Within(Polygon(40, 88, 66, 94, 78, 105, 116, 105, 140, 92, 140, 160, 40, 160)), Steel, () =>
        {
            p.Flat(Svg("M84 111 H116 L112 123 H88Z"), Palette.Panel, 2);
            p.Neon(Svg("M92 114 V120 M100 114 V120 M108 114 V120"), light, 2);
            p.Folds(2, 76, 106, 76, 118, 84, 134);
            p.Studs(Steel, 2.2f, 64, 110);
        });
}
