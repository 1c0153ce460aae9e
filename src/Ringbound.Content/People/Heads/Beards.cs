/*
 * Paints a beard in up to two parts: OnJaw covers cheeks and chin, OnLip the upper lip. Moustache
 * and Bushy get something from both, None from neither, and the other kinds from one. Several jaw
 * shapes are cut from the head's own outline and so follow the boxer's jaw, and Whiskers gives the
 * solid ones their colour and strokes.
 */
namespace Ringbound.Content;

internal enum Beard { None, Stubble, Goatee, Moustache, Chinstrap, Full, Horseshoe, Chops, Tuft, Bushy, Handlebar }

internal static class Beards
{
    /// <summary>
    /// Limits where a beard may grow, from the sideburns down. It runs to y 160, the foot of the
    /// picture, so that the bush, which hangs to y 155, is not cut short.
    /// </summary>
    const string Cheeks = "M55 82 H62 Q66 102 80 105 Q92 101 102 102 Q116 104 128 98 H150 V160 H30 V100 H50Z";

    public static void OnJaw(Painter p, Likeness face, SKPath head)
    {
        // y grows downwards, so chin + 4 lies 4 below the lowest point of this head. Goatee and
        // tuft thus fit a long jaw as well as a short one.
        var chin = head.TightBounds.Bottom;
        var lips = Ellipse(99, 115, 17, 9.5f);
        switch (face.Beard)
        {
            // A moustache also leaves a shadow on the jaw, at 0.14 against 0.32 for stubble.
            case Beard.Stubble or Beard.Moustache:
                p.Fill(head.Within(Svg(Cheeks)), face.Whiskers.Shaded().WithAlpha(face.Beard == Beard.Stubble ? 0.32f : 0.14f));
                break;
            case Beard.Goatee:
                Whiskers(p, face, Blob(82, 108, 100, 102, 117, 107, 118, 126, 110, chin + 4, 92, chin + 3, 80, 126).Minus(lips));
                break;
            case Beard.Chinstrap:
                // A copy of the head shrunk towards (112, 60) is cut out of one moved 2 down. For
                // a chin at y 140 that leaves a band from 60 + 80 * 0.86 = 128.8 to 142.
                Whiskers(p, face, head.Moved(0, 2).Minus(head.Scaled(0.8f, 0.86f, 112, 60)).Within(Svg(Cheeks)));
                break;
            case Beard.Full:
                Whiskers(p, face, head.Scaled(1.02f, 1.07f, 80, 60).Within(Svg(Cheeks)).Minus(lips));
                break;
            case Beard.Bushy:
                var bush = Svg("M52 100 L48 118 L55 118 L56 132 L64 130 L70 144 L78 141 L88 153 L96 148 L106 155 L112 146 L122 145 L122 136 L131 129 L128 120 L133 112 L126 94Z");
                Whiskers(p, face, head.Plus(bush).Within(Svg(Cheeks)).Minus(lips));
                break;
            case Beard.Chops:
                Whiskers(p, face, Svg("M55 78 H63 Q65 96 78 103 L74 108 L76 114 L69 115 L66 123 Q54 116 52 102Z"));
                break;
            case Beard.Tuft:
                Whiskers(p, face, Polygon(92, 127, 100, 129, 109, 126, 110, chin, 103, chin + 9, 99, chin + 4, 95, chin + 5));
                break;
        }
    }

    public static void OnLip(Painter p, Likeness face)
    {
        var moustache = face.Beard switch
        {
            Beard.Moustache or Beard.Bushy => "M102 103 Q86 99 80 113 Q92 112 102 108 Q110 111 118 111 Q115 100 102 103Z",
            Beard.Horseshoe => "M102 102 Q82 100 79 112 L78 130 L85 131 L86 112 Q100 106 112 111 L112 130 L118 127 L118 109 Q115 101 102 102Z",
            Beard.Handlebar => "M102 103 C90 98 84 110 73 101 C73 116 94 113 102 108 C110 113 128 112 128 99 C120 108 112 99 102 103Z",
            _ => null,
        };
        if (moustache != null)
            Whiskers(p, face, Svg(moustache));
    }

    static void Whiskers(Painter p, Likeness face, SKPath shape) => p.Solid(shape, face.Whiskers, 2.2f, depth: 2.5f, details: () =>
        p.Lines(face.Whiskers.Mix(0x8A86A0, 0.5f), 1.8f,
            59, 98, 59, 106, 64, 113, 68, 110, 68, 119, 74, 126, 79, 122, 80, 130, 86, 137, 95, 129, 94, 136, 98, 144, 108, 128, 110, 134, 108, 142, 121, 110, 122, 118, 118, 127));
}
