/*
 * Draws money, prizes and containers as motifs, many of them coloured by the caller so that one
 * drawing serves several icons. Most are sums of finished pieces painted back to front; Gem
 * instead paints its facets straight onto the painter. Token is the general coin that Coin fills
 * in with a star, and Chest likewise takes its front mark from the caller. Patches that are
 * details of a Glossy are clipped to its shape, but marks added with + are not, so they must be
 * scaled to fit.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>Money and prizes.</summary>
internal static class TreasureMotifs
{
    public static Motif Coin => Token(Palette.Gold, Amber, Embossed(Star(0, 1, 23, 11), Palette.Gold));

    /// <summary>
    /// The notches are cut from the body itself, so the outline and shading follow them. The pale
    /// stub runs to x 44, past the body's edge at 42, and is trimmed by the clip.
    /// </summary>
    public static Motif Ticket => Glossy(
        Box(-42, -25, 84, 50, 6).Minus(Circle(-43, 0, 9)).Minus(Circle(43, 0, 9)), Scarlet,
        Patch(Box(18, -26, 26, 52), Palette.Paper)
        + Ink("M18-20v4m0 7v4m0 8v4m0 7v5")
        + Lines("M-32-17H10M-32 17H10", Palette.Gold, 2.5f)
        + Lines("M26-15h9M26 14h9", Scarlet)
        + Inked(Star(-10, 1, 15, 7), Palette.Gold, 2));

    public static Motif Mileage =>
        Glossy(Polygon(0, -39, 34, -20, 34, 20, 0, 39, -34, 20, -34, -20).Plus(Svg("M0-39 34-20V20L0 39-34 20V-20Z").Thick(7)), 0xC9A2FF)
        + Inked(Polygon(0, -31, 27, -16, 27, 16, 0, 31, -27, 16, -27, -16), 0x7B3FE0, 2)
        + Patch("M0-30 26-15V-8L-26 8V-15Z", Color.White.WithAlpha(0.16f))
        + Rimmed(Svg("M-14 12V-12L0 5 14-12V12").Thick(7.5f), Color.White, 4);

    public static Motif Fan =>
        Tube("M-15 24-32 6-34-14M15 24 32 6 34-14", Peach, 11)
        + Glossy("M-24 42C-25 24-18 12 0 12S25 24 24 42Z", Rose, Patch(Star(0, 31, 9, 4), Color.White))
        + Glossy(Circle(0, -6, 23), Peach)
        + Glossy("M-24-5C-30-42 30-42 24-5C19-9 15-13 12-18C4-11-10-10-17-14Z", 0x8A4A2B)
        + Ink("M-10-4v3M10-4v3", 4.5f) + Inked(Svg("M-7 5H7C7 14-7 14-7 5Z"), Scarlet, 2)
        + SymbolMotifs.Heart(Rose).Placed(-31, -29, 0.3f, -18) + SymbolMotifs.Heart(Rose).Placed(31, -29, 0.3f, 18);

    /// <summary>
    /// The jewels follow the curve of the band: the middle one sits at y 30, and those at x -20 and
    /// 20 at 30 - 20 / 16 = 28.75.
    /// </summary>
    public static Motif Crown =>
        Glossy("M-31 24-39-20-18-2 0-30 18-2 39-20 31 24Z", Palette.Gold, Shine("M-30-4-27 12", 3.5f))
        + Glossy(Circle(-37, -21, 6), Palette.Gold) + Glossy(Circle(37, -21, 6), Palette.Gold) + Glossy(Circle(0, -32, 7), Palette.Gold)
        + Glossy("M-34 20Q0 26 34 20L32 34Q0 41-32 34Z", Amber)
        + Glossy("M0-7 9 5 0 17-9 5Z", Scarlet)
        + Each([-20, 0, 20], x => Inked(Circle(x, 30 - Math.Abs(x) / 16f, 3.5f), Aqua, 1.5f));

    public static Motif Podium =>
        Glossy(Box(-43, 10, 30, 31, 3), Steel) + Glossy(Box(13, 20, 30, 21, 3), Bronze)
        + Glossy(Box(-16, -4, 32, 45, 3), Palette.Gold) + Patch(Letters("1", 0, 18, 32), Palette.Ink);

    /// <summary>
    /// Coins are painted from the bottom up, so each one covers part of the one below. Coin i sits
    /// at x 0 or 3 in turn and 10 units higher than the last: i = 0 at (0, 22), i = 1 at (3, 12), i
    /// = 5 at (3, -28). A seventh would have its centre at y -38 and its top near -48, outside the
    /// 44-unit limit. Zero coins draw nothing.
    /// </summary>
    public static Motif CoinStack(int coins) => Each(Enumerable.Range(0, coins), i =>
        (Glossy("M-26 0V9C-26 22 26 22 26 9V0Z", Amber, Lines("M-16 9v8M-6 11v8M5 11v8M15 9v8", Amber.Shaded(0.4f), 2))
        + Inked(Ellipse(0, 0, 26, 10), Palette.Gold.Lit(0.3f), 3) + Patch(Ellipse(0, 0, 17, 5.5f), Amber.Lit(0.25f)))
        .Placed(i % 2 * 3, 22 - i * 10));

    /// <summary>
    /// The edge disc sits at (2, 3) and everything else moves to (-2, -2) as one group, so the edge
    /// shows at the lower right as thickness. The lighter inner disc is shifted slightly over a
    /// darker one, and the crescent left at the upper left makes the face look sunken.
    /// </summary>
    public static Motif Token(Color face, Color edge, Motif mark) =>
        Glossy(Circle(2, 3, 39), edge)
        + (Glossy(Circle(0, 0, 38), face) + Patch(Circle(0, 0, 29), edge.Shaded(0.15f)) + Patch(Circle(1, 1.3f, 27.5f), face.Mix(edge, 0.45f))
        + mark + Shine("M-31-12A33 33 0 0 1-14-30", 3.5f)).Placed(-2, -2);

    public static Motif Gem(Color color) => p =>
    {
        var shape = Svg("M-23-32H23L42-9 0 40-42-9Z");
        // This fill is more than an undercoat: no later facet covers the upper right triangle, so
        // it keeps the plain colour.
        p.Fill(shape, color);
        p.Fill(Svg("M-23-32-17-9H-42ZM0-32 17-9H-17Z"), color.Lit(0.7f));
        p.Fill(Svg("M-23-32H0L-17-9ZM0-32H23L17-9ZM-42-9H-17L0 40Z"), color.Lit(0.32f));
        p.Fill(Svg("M42-9H17L0 40Z"), color.Mix(0x2A30C8, 0.5f));
        // The gradient runs from y -9 to 40, the exact height of this middle facet.
        p.Fill(Svg("M-17-9H17L0 40Z"), Gradients.Vertical(-9, 40, color.Mix(0x2A30C8, 0.2f), color.Lit(0.2f)));
        p.Stroke(Svg("M-40-9H40M-17-9 0 38"), Color.White.WithAlpha(0.6f), 1.5f);
        // The outline follows the facets, because their fills reach the edge and would cover its
        // inner half.
        p.Outline(shape);
        p.Fill(Star(-18, -14, 13, 3, 4), Color.White);
    };

    /// <summary>
    /// The handles are painted first, so the bowl hides their inner ends.
    /// </summary>
    public static Motif Trophy(Color metal) =>
        Tube("M-22-29H-37C-39-8-30-2-17 0M22-29H37C39-8 30-2 17 0", metal.Shaded(0.12f), 7)
        + Glossy("M-6 6C-5 18-8 22-16 27H16C8 22 5 18 6 6Z", metal.Shaded(0.1f))
        + Glossy("M-26-36H26C27-8 18 12 0 12S-27-8-26-36Z", metal, Embossed(Star(0, -13, 14, 6.5f), metal) + Shine("M-18-26Q-18-14-15-7", 3.5f))
        + Glossy(Box(-29, -41, 58, 8, 4), metal)
        + Glossy(Box(-24, 26, 48, 16, 4), Wood, Inked(Box(-11, 31, 22, 6, 2), metal, 0));

    /// <summary>
    /// Both ribbon tails go under the medal, which hides where they meet. The two offset discs give
    /// the same sunken face as in Token.
    /// </summary>
    public static Motif Medal(Color metal, Color ribbon) =>
        Glossy("M-24 10-37 37-23 35-15 44 0 18Z", ribbon) + Glossy("M24 10 37 37 23 35 15 44 0 18Z", ribbon)
        + Glossy(Star(0, -3, 40, 35, 16), metal)
        + Patch(Circle(0, -3, 29), metal.Shaded(0.38f)) + Patch(Circle(0.6f, -2.2f, 27), metal.Lit(0.25f))
        + Shine("M-22-10A23 23 0 0 1-10-24", 3);

    public static Motif Belt =>
        Glossy("M-43-16Q-28-17-21-26Q0-42 21-26Q28-17 43-16V18Q28 19 21 28Q0 44-21 28Q-28 19-43 18Z", Scarlet)
        + Inked(Circle(-35, 1, 4.5f), Palette.Gold, 2) + Inked(Circle(35, 1, 4.5f), Palette.Gold, 2)
        + Glossy(Circle(0, 1, 26), Palette.Gold) + Inked(Circle(0, 1, 18), Amber, 2) + Embossed(Star(0, 1, 15, 7), Palette.Gold);

    /// <summary>
    /// The bow is painted before the lid, which covers its base, and the knot goes on last. The
    /// dark strip on the box runs from y -6 to 6, but the lid hides it down to 0, so 6 units remain
    /// as the lid's shadow.
    /// </summary>
    public static Motif Gift(Color paper, Color ribbon) =>
        Glossy(Box(-32, -6, 64, 47, 5), paper, Inked(Box(-8, -8, 16, 52), ribbon) + Patch(Box(-32, -6, 64, 12), Palette.Ink.WithAlpha(0.25f)))
        + Glossy("M0-19C-6-46-34-46-28-27C-25-19-10-18 0-19ZM0-19C6-46 34-46 28-27C25-19 10-18 0-19Z", ribbon, Ink("M-6-21-18-30M6-21 18-30"))
        + Glossy(Box(-39, -19, 78, 19, 5), paper, Inked(Box(-9, -22, 18, 26), ribbon) + Shine("M-32-12h12", 3))
        + Glossy(Box(-7, -28, 14, 11, 4), ribbon);

    /// <summary>The raised lid of a wide chest, lit from within. Its hinge lies 12 units below the origin.</summary>
    public static Motif OpenLid(Color body, Color trim) =>
        Glossy("M-46 12-55-34Q-52-54-30-54H30Q52-54 55-34L46 12Z", trim)
        + Glossy("M-39 12-47-32Q-45-46-28-46H28Q45-46 47-32L39 12Z", body.Lit(0.35f),
            Each(Enumerable.Range(-3, 7), i => Patch("M0 0-9-80H9Z", Color.White.WithAlpha(0.4f)).Placed(0, 16, 1, i * 24))
            + (p => p.Glow(0, -6, 66, 56, 0xFFF2A8)));

    /// <summary>
    /// The mark is painted last and exactly as given, neither moved, scaled nor clipped. Callers
    /// therefore size it themselves, such as a gem placed at (0, 2) at 0.42, which lands on the
    /// front bar.
    /// </summary>
    public static Motif Chest(Color body, Color trim, Motif mark) =>
        Glossy("M-39-2H39L36 36H-36Z", body, Lines("M-40 11H40M-40 23H40", body.Shaded(0.4f), 2))
        + Glossy("M-40-2C-42-26-34-35-22-35H22C34-35 42-26 40-2Z", body, Lines("M-40-15H40", body.Shaded(0.4f), 2) + Shine("M-14-27H6", 3.5f))
        + Glossy("M-32 38V-14Q-32-30-27-37H-17Q-21-28-21-14V38ZM32 38V-14Q32-30 27-37H17Q21-28 21-14V38Z", trim)
        + Glossy(Box(-43, -6, 86, 10, 4), trim) + mark;
}
