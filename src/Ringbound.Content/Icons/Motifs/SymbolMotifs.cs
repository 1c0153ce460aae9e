/*
 * Draws signs in two forms. Bolt, Shield, Heart and their like are finished motifs, while
 * Exclamation, Cross, Tick and Pointer are bare paths that callers colour and finish with Rimmed,
 * Patch or Glossy. Disc joins the two, taking a bare glyph and returning it in white on a coloured
 * round.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>Signs that stand for an idea.</summary>
internal static class SymbolMotifs
{
    public static Motif Bolt => Glossy("M-12-42H26L13-14H34L-16 43-7 9H-32Z", Palette.Gold, Shine("M-3-35-15-9", 3.5f));

    public static Motif Shield =>
        Glossy("M0-42Q16-31 37-30C39 6 28 30 0 43C-28 30-39 6-37-30Q-16-31 0-42Z", Steel)
        + Glossy("M0-32Q13-24 28-22C28 5 20 23 0 33C-20 23-28 5-28-22Q-13-24 0-32Z", Palette.Blue,
            Patch(Box(0, -40, 40, 80), Palette.Ink.WithAlpha(0.18f)) + Embossed(Star(0, -1, 17, 8), Steel));

    public static Motif Target =>
        Glossy(Circle(0, 0, 36), Scarlet, Inked(Circle(0, 0, 25), Palette.Paper, 0) + Inked(Circle(0, 0, 14), Scarlet, 0))
        + Tube("M0-40V-24M0 40V24M-40 0H-24M40 0H24", Palette.Gold, 8) + Inked(Circle(0, 0, 5), Palette.Gold);

    public static Motif Impact => Glossy(Star(0, 0, 44, 27, 10), Palette.Orange, Patch(Star(0, 0, 32, 19, 10), 0xFFE566));

    public static Motif Sparkle => Inked(Svg("M0-40Q5-5 40 0Q5 5 0 40Q-5 5-40 0Q-5-5 0-40Z"), 0xFFFBD8, 3);

    public static Motif Warning =>
        Glossy(Svg("M0-33 36 31H-36Z").Plus(Svg("M0-33 36 31H-36Z").Thick(15)), Palette.Gold) + Patch(Exclamation, Palette.Ink).Placed(0, 6, 0.85f);

    public static SKPath Exclamation => Capsule(0, -20, 7.5f, 0, 4, 4.5f).Plus(Circle(0, 20, 6.5f));

    public static SKPath Cross => Svg("M0-28V28M-28 0H28").Thick(21);

    public static SKPath Tick => Svg("M-28 2-9 22 29-22").Thick(20);

    /// <summary>
    /// The arrow faces right, with its tip at x 35, before any turn. Joining it with a thick stroke
    /// of its own outline makes it larger than the path alone.
    /// </summary>
    public static SKPath Pointer => Svg("M-34-10H0V-31L35 0 0 31V10H-34Z").Plus(Svg("M-34-10H0V-31L35 0 0 31V10H-34Z").Thick(7));

    public static Motif Heart(Color color) =>
        Glossy("M0 39C-22 24-42 8-42-13C-42-38-11-44 0-22C11-44 42-38 42-13C42 8 22 24 0 39Z", color, Shine("M-32-12Q-32-24-21-25", 5.5f));

    /// <summary>
    /// Each dark facet covers one side of a ray, and the five copies are 72 degrees apart. Facets
    /// reach 44 units from the star's centre at (0, 3), beyond its points, and are clipped to the
    /// star.
    /// </summary>
    public static Motif BevelledStar(Color color) =>
        Glossy(Star(0, 3, 40, 20).Plus(Star(0, 3, 40, 20).Thick(6)), color,
            Each(Enumerable.Range(0, 5), i => Patch("M0 0V-44L14-19Z", Deep(color).WithAlpha(0.25f)).Placed(0, 3, 1, i * 72)));

    public static Motif Disc(Color color, SKPath glyph) =>
        Glossy(Circle(0, 0, 41), color, Shine("M-32-10A33 33 0 0 1-16-29", 3.5f)) + Rimmed(glyph, Color.White, 5);

    /// <summary>
    /// The path is turned before Glossy finishes it, so the highlight stays at the upper left
    /// whatever the angle; turning the finished motif would turn the light as well.
    /// </summary>
    public static Motif Arrow(Color color, float degrees) => Glossy(Pointer.Turned(degrees, 0, 0), color);

    /// <summary>Two arrows that chase each other round.</summary>
    public static Motif Cycle(Color color) => Each([0, 180], degrees =>
        Glossy(Svg("M-32-8A33 33 0 0 1 20-26").Thick(13).Plus(Svg("M32-39 39-6 7-13Z")).Turned(degrees, 0, 0), color));
}
