/*
 * Adds the shared decoration to Painter as extension methods, so that gloves, trunks and boots
 * draw the same motifs. Each method switches on or tests one field of the Outfit and paints in the
 * coordinates the caller has set up, around the origin or at a given point. PatternOf fills an
 * area that the caller must clip, EmblemOf places a small badge, and CrestOf and FurOf share the
 * Crest field between them: CrestOf has no case for Fur, and FurOf draws nothing else.
 */
namespace Ringbound.Content;

/// <summary>The patterns, emblems and crests that the pieces of an outfit share.</summary>
internal static class Ornaments
{
    extension(Painter p)
    {
        /// <summary>Covers about 70 by 60 around the origin, rising from the bottom edge; the caller clips it.</summary>
        public void PatternOf(Outfit outfit)
        {
            var color = outfit.Accent;
            switch (outfit.Pattern)
            {
                case Pattern.Patches:
                    p.Flat(Box(-2, -14, 20, 18, 3).Turned(14, 8, -5), color, 1.5f);
                    p.Stroke(Svg("M-3 -11 l5 1 M-4 -4 l5 1 M14 -5 l6 1 M13 2 l6 1 M9 -16 l-1 5 M6 2 l-1 5 M-14 16 l20 4 M-10 13 l-1 7 M-4 14 l-1 7 M2 16 l-1 7"), outfit.Trim.Shaded(0.5f), 1.3f);
                    break;
                case Pattern.Stitches:
                    p.Stroke(Svg("M10 -32 Q20 0 10 32"), outfit.Trim, 2);
                    // Eight stitches from y -24 to 25. The square term bends them like the seam,
                    // about 4 to its left: x is 11 at y 0 against the seam's 15, and 8 at y -24
                    // against 12.
                    for (var y = -24; y < 30; y += 7)
                        p.Stroke(Line(11 - y * y / 190f, y, 11 - y * y / 190f, y + 3), color, 1.4f);
                    break;
                case Pattern.Stripe:
                    p.Fill(Svg("M2 -40 Q8 0 2 40 h9 Q17 0 11 -40Z M14 -40 Q20 0 14 40 h3 Q23 0 17 -40Z"), color);
                    break;
                case Pattern.TwoTone:
                    // Colours only the part above the curve; a trouser leg has a two-tone panel of
                    // its own in Trunks.Leg.
                    p.Flat(Svg("M-44 -44 H44 V-6 Q4 -22 -44 -8Z"), color, 1.2f);
                    break;
                case Pattern.Chevrons:
                    p.Fill(Svg("M-40 18 L4 -10 L44 18 v8 L4 -2 L-40 26Z M-40 31 L4 3 L44 31 v8 L4 11 L-40 39Z"), color);
                    break;
                case Pattern.Tiger:
                    p.Lines(color, 7, 44, -22, 20, -14, 0, -22, 44, -2, 20, 4, -2, -4, 44, 16, 22, 22, 4, 14, -44, -16, -24, -6, -4, -13, -44, 4, -22, 14, -2, 6, -40, 22, -20, 28, 0, 23);
                    break;
                case Pattern.Flames:
                    var flames = Svg("M-40 40 V6 Q-30 14 -26 -6 Q-16 4 -16 12 Q-6 2 -10 -16 Q4 -6 3 8 Q14 -2 11 -24 Q26 -8 21 10 Q30 4 31 -8 L42 14 V40Z");
                    p.Fill(flames, color.Mix(Palette.Red, 0.45f));
                    // Scaled from y 40, the base, so both layers stay rooted at the bottom: the
                    // inner tips reach about -2 where the outer ones reach -24.
                    p.Fill(flames.Scaled(0.9f, 0.66f, 0, 40), color);
                    break;
                case Pattern.Crystals:
                    p.Fill(Svg("M-40 34 L-28 -2 L-16 22 L-4 -14 L8 18 L22 -8 L40 34Z"), color.WithAlpha(0.45f));
                    p.Fill(Svg("M-28 -2 L-26 34 H-40Z M-4 -14 L-2 34 H-20Z M22 -8 L20 34 H2Z"), color.WithAlpha(0.5f));
                    break;
                case Pattern.Zigzag:
                    p.Flat(Svg("M-44 12 L-22 20 L-18 8 L2 22 L8 10 L44 20 L14 19 L6 31 L-13 19 L-18 29Z"), color, 1.2f);
                    break;
                case Pattern.Scales:
                    // Eight scales to a row and nine rows. Odd rows shift by 6, half a scale: i =
                    // 9 is column 1 of row 1, at x 12 - 48 + 6 = -30 and y 8 - 38 = -30.
                    for (var i = 0; i < 72; i++)
                        p.Stroke(Svg("M0 0 Q1 8 6 9 Q11 8 12 0").Moved(i % 8 * 12 - 48 + i / 8 % 2 * 6, i / 8 * 8 - 38), outfit.Main.Lit(0.4f), 1.3f);
                    break;
                case Pattern.Rays:
                    p.Fill(Star(4, 2, 64, 9, 12), Palette.Gold.WithAlpha(0.6f));
                    break;
                case Pattern.Cracks:
                    p.Neon(Svg("M-34 20 L-18 12 L-12 -2 L-22 -16 M-12 -2 L4 4 L14 -10 L10 -28 M14 -10 L34 -4 M4 4 L8 18 L26 24 M8 18 L-4 30"), color, 1.8f);
                    break;
                case Pattern.Stars:
                    // The alpha is 0 unless the outfit is Plated, so on other makes the glow
                    // leaves no mark.
                    p.Glow(6, 14, 34, 22, new Color(0.9f, 0.35f, 1, outfit.Make == Make.Plated ? 0.7f : 0));
                    // Read in threes as x, y and size: 18 numbers make six stars.
                    foreach (var star in new float[] { -16, 12, 6, 18, 16, 7, 2, -2, 5, 22, -12, 5, -14, -14, 4, 2, 22, 3 }.Chunk(3))
                        p.Fill(Star(star[0], star[1], star[2], star[2] * 0.35f, 4), Color.White);
                    break;
                case Pattern.Checks:
                    // Two columns, at x 2 and 9, take turns down twelve rows from y -40 to 37,
                    // which makes a strip 14 wide and not a full cover.
                    for (var i = 0; i < 12; i++)
                        p.Fill(Box(i % 2 * 7 + 2, i * 7 - 40, 7, 7), color);
                    break;
            }
        }

        /// <summary>About 22 across at full scale.</summary>
        public void EmblemOf(Outfit outfit, float x, float y, float scale = 1)
        {
            // This test has to come first, because EmblemShape gives its fallback shape, the one
            // for Sun, to None as well.
            if (outfit.Emblem == Emblem.None)
                return;
            // Scaled about the origin before the move; the other way round, x and y would be
            // scaled too.
            var shape = EmblemShape(outfit.Emblem).Scaled(scale, scale, 0, 0).Moved(x, y);
            if (outfit.Make == Make.Plated)
                p.Lamp(shape, outfit.Accent);
            else
                p.Flat(shape, outfit.Accent, 1.5f);
        }

        /// <summary>Grows up and to the right from the origin, about 30 long.</summary>
        public void CrestOf(Outfit outfit)
        {
            switch (outfit.Crest)
            {
                case Crest.Flames:
                    var flame = Svg("M-6 8 Q14 12 22 -2 Q17 0 15 -2 Q26 -10 24 -24 Q20 -16 14 -15 Q16 -22 10 -29 Q8 -16 -6 -10Z");
                    p.Flat(flame, Palette.Orange, 2);
                    p.Fill(flame.Scaled(0.6f, 0.6f, 0, 2), 0xFFE36B);
                    break;
                case Crest.Shards:
                    p.Plate(Svg("M-4 8 L16 7 L27 -4 L10 -4Z"), outfit.Accent.Mix(outfit.Main, 0.3f), outline: 2);
                    p.Plate(Svg("M-6 4 L13 -5 L22 -27 L2 -15Z"), outfit.Accent, outline: 2);
                    break;
                case Crest.Horns:
                    p.Plate(Svg("M-4 10 Q18 12 26 -3 Q14 2 -2 -2Z"), outfit.Accent, outline: 2);
                    p.Plate(Svg("M-4 2 Q24 -2 20 -28 Q12 -12 -4 -12Z"), outfit.Accent, outline: 2);
                    break;
                case Crest.Wings:
                    var wing = Svg("M-6 8 Q10 13 17 4 L13 2 Q24 1 25 -9 L19 -8 Q30 -16 27 -30 Q16 -17 4 -14 Q-6 -10 -6 8Z");
                    // Wings ignore the outfit's colours: yellow for Plated, white otherwise.
                    p.Solid(wing, outfit.Make == Make.Plated ? 0xFFD95E : 0xFFFFFF, 2, 3);
                    p.Folds(1.4f, 2, 0, 8, 3, 14, 2, 4, -6, 12, -5, 20, -8);
                    break;
            }
        }

        /// <summary>A ruff of fur along a level edge.</summary>
        public void FurOf(Outfit outfit, float halfWidth, float y)
        {
            if (outfit.Crest != Crest.Fur)
                return;
            var ruff = Svg("M-20 -4 Q0 -8 20 -4 L23 3 L17 2 L16 8 L10 4 L7 10 L2 5 L-3 10 L-6 4 L-12 9 L-14 3 L-22 5Z");
            // The ruff is drawn for a half width of 20 and stretched only sideways: a trunk leg
            // asks for 29, so it gets 1.45 times as wide at the same height.
            p.Solid(ruff.Scaled(halfWidth / 20, 1, 0, 0).Moved(0, y), outfit.Trim, 2, 3);
        }
    }

    static SKPath EmblemShape(Emblem emblem) => emblem switch
    {
        Emblem.Ring => Circle(0, 0, 9).Minus(Circle(0, 0, 4.5f)),
        Emblem.Star => Star(0, 0, 12, 5.5f),
        Emblem.Claws => Svg("M-4 -11 Q-13 -2 -10 9 Q-5 0 -4 -11Z M4 -12 Q-6 -1 -2 12 Q3 1 4 -12Z M11 -9 Q3 0 6 11 Q11 2 11 -9Z"),
        Emblem.Flame => Svg("M0 10 C-11 9 -10 -1 -6 -5 L-4 -1 Q-4 -9 2 -13 Q2 -6 7 -3 C11 3 8 10 0 10Z"),
        Emblem.Snowflake => Star(0, 0, 12, 4.5f, 6),
        Emblem.Bolt => Polygon(5, -14, -9, 2, -1, 3, -5, 14, 9, -3, 1, -4),
        Emblem.Crown => Polygon(-9, 8, -12, -6, -5, -1, 0, -10, 5, -1, 12, -6, 9, 8),
        Emblem.Gem => Polygon(0, -11, 8, -4, 8, 4, 0, 11, -8, 4, -8, -4),
        _ => Star(0, 0, 12, 8, 10),
    };
}
