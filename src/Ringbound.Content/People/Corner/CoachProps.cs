/*
 * Draws one held object, chosen by Prop, above the grip in negative y and below it in positive y.
 * CoachFigure.Hold moves the origin to the hand first and afterwards paints a fist over it, except
 * for the mitt. A prop without a case draws nothing, which is how an empty hand works. Within a
 * case the parts go from back to front.
 */
namespace Ringbound.Content;

/// <summary>What a coach holds, with his grip at the origin.</summary>
internal static class CoachProps
{
    static readonly Color Wood = 0xA8703E;
    /// <summary>
    /// CoachClothes writes the same value as a literal for its armour, so a new hue has to be set
    /// in both.
    /// </summary>
    static readonly Color Hologram = 0x39E1FF;

    public static void Draw(Painter p, Prop prop)
    {
        switch (prop)
        {
            case Prop.Broom:
                p.Solid(Box(-3.5f, -60, 7, 190, 3), Wood, 2.4f);
                // The bristles start at y 116 and hide the handle's end at 130. They reach about
                // 174 below the grip, so a hand at y -172, as in the Staff stance, sets them on
                // the floor.
                p.Solid(Svg("M-8 116 H8 Q22 140 24 172 Q0 177 -24 172 Q-22 140 -8 116Z"), 0xE2BC62, details: () =>
                {
                    p.Folds(2, -6, 136, -12, 154, -13, 172, 1, 136, 0, 154, 0, 174, 7, 136, 12, 154, 13, 172);
                    p.Flat(Box(-20, 126, 40, 6), Palette.Red, 1.5f);
                });
                break;
            case Prop.Stopwatch:
                // Joining case and crown into one path avoids an outline between them.
                p.Plate(Circle(2, -20, 15).Plus(Box(-2, -42, 8, 10, 2)), Palette.Muted);
                p.Flat(Circle(2, -20, 10.5f), Color.White, 1.5f);
                p.Stroke(Line(2, -28, 2, -20, 8, -17), Palette.Red, 2);
                break;
            case Prop.Bottle:
                p.Solid(Svg("M-2 -46 H6 V-38 H10 V-30 H-6 V-38 H-2Z"), Palette.Paper, 2.2f);
                // The body is drawn over the foot of the neck, and its label is clipped to the
                // rounded sides.
                p.Solid(Box(-9, -32, 22, 50, 7), Palette.Blue, 2.6f, details: () => p.Fill(Box(-9, -22, 22, 7), Palette.Paper));
                break;
            case Prop.Clipboard:
                p.Solid(Box(-18, -50, 42, 56, 4), Wood, 2.6f);
                p.Flat(Box(-13, -44, 32, 44), Palette.Paper, 1.2f);
                p.Stroke(Line(-8, -18, -1, -28, 6, -23, 14, -36), Palette.Red, 2.2f);
                p.Plate(Box(-5, -54, 16, 9, 3), Palette.Muted, outline: 2);
                break;
            case Prop.Megaphone:
                // The band is taller than the horn and is trimmed by the clip.
                p.Solid(Svg("M-24 -26 Q0 -28 20 -46 V4 Q0 -12 -24 -12Z"), Palette.Paper, details: () => p.Fill(Box(-4, -50, 8, 60), Palette.Red));
                p.Solid(Ellipse(21, -21, 7, 25), Palette.Red, 2.6f);
                break;
            case Prop.Mitt:
                // Surrounds the origin, since this prop takes the place of the fist.
                p.Solid(Blob(-16, -20, 4, -32, 23, -18, 22, 10, 2, 20, -16, 8), Palette.Red);
                p.Flat(Ellipse(6, -7, 10, 13), Palette.Paper, 1.6f);
                p.Fill(Ellipse(7, -7, 4, 5.5f), Palette.Ink);
                break;
            case Prop.Cane:
                // The shaft ends 172 below the grip, at the floor for a hand at y -172. It starts
                // at 0 and the knob ends at -6; the fist covers that gap.
                p.Solid(Box(-3.5f, 0, 7, 172, 3), Palette.Panel, 2.4f);
                p.Plate(Circle(0, -17, 11).Plus(Box(-5, 8, 10, 14, 2), Box(-4.5f, 158, 9, 14, 2)), Palette.Gold);
                break;
            case Prop.Trophy:
                // The handles come first, so the cup hides their inner ends.
                p.Flat(Svg("M-12 -46 C-28 -48 -22 -26 -8 -26 M14 -46 C30 -48 24 -26 10 -26").Thick(4), Palette.Gold, 2);
                p.Plate(Svg("M-15 -54 H17 Q17 -22 5 -17 V10 L14 15 V21 H-12 V15 L-3 10 V-17 Q-15 -22 -15 -54Z"), Palette.Gold, () => p.Fill(Star(1, -39, 8, 3.5f), Palette.Paper));
                break;
            case Prop.Tablet:
                p.Plate(Box(-16, -52, 42, 56, 6), Palette.Panel);
                p.Neon(Svg("M-10 -30 H-3 L1 -43 L7 -18 L11 -30 H20"), Hologram, 2);
                break;
            case Prop.Fan:
                p.Solid(Svg("M0 2 L-22 -42 Q6 -64 32 -34Z"), Palette.Paper, 2.6f, details: () =>
                {
                    // Follows the fan's top edge, so the clip keeps the inner 8 of its 16 units as
                    // a border.
                    p.Stroke(Svg("M-22 -42 Q6 -64 32 -34"), Palette.Blue, 16);
                    p.Stroke(Svg("M0 2 L-10 -52 M0 2 L5 -56 M0 2 L20 -48"), Wood, 1.5f);
                });
                break;
            case Prop.Towel:
                p.Solid(Svg("M-6 -10 Q14 -18 22 2 Q22 30 32 54 Q16 64 -4 60 Q2 28 -6 -10Z"), Palette.Paper, details: () =>
                {
                    // The stripe overshoots the cloth and is cut at its edges.
                    p.Stroke(Svg("M-6 48 Q14 52 32 42"), Palette.Red, 5);
                    p.Folds(2, 8, 10, 12, 30, 11, 56);
                });
                break;
            case Prop.Sceptre:
                // The off-centre cut leaves a ring 1 unit thick at the top and 9 at the bottom,
                // from -94 to -85. The shaft's top at -90 falls within that thick part, which
                // joins them.
                p.Plate(Box(-4, -90, 8, 262, 4).Plus(Circle(0, -106, 21).Minus(Circle(0, -110, 16))), Palette.Gold);
                p.Lamp(Circle(0, -110, 11), Palette.Orange);
                break;
            case Prop.Orb:
                p.Lamp(Circle(4, -38, 12), Hologram);
                // Turned about the orb's centre rather than the grip, so the ring stays around it.
                p.Neon(Ellipse(4, -38, 22, 7).Turned(-24, 4, -38), Hologram, 1.8f);
                break;
        }
    }
}
