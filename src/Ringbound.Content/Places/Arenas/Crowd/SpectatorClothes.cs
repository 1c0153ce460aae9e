/*
 * Holds the outfits of the crowd and paints them in separate layers: Pants, PaintShirt and the
 * PaintHands of the chosen entry. Spectator caches the trousers and shirts in white and tints them
 * later, so whatever must keep its own colour, such as skin, pennant or scarf, belongs to
 * PaintHands. That layer goes over the shirt, which lets the fists cover the sleeve ends. Sleeves,
 * hands and both bounds of an entry describe one pose and have to change together.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>A spectator's top and the way of cheering that goes with it, measured from the floor between the feet.</summary>
/// <param name="Sleeves">The middle lines of the arms, as path data.</param>
/// <param name="Pattern">Stripes and seams, as path data.</param>
internal sealed record SpectatorClothes(
    Rect ShirtBounds, Rect SkinBounds, string Sleeves, string Pattern, float PatternWidth, Action<Painter, Color> PaintHands)
{
    const float Edge = 1.7f;

    /// <summary>
    /// Picked by index, and Spectator.Shirts has to match the number of entries. The bounds are the
    /// cut edges of cached pictures, so they must enclose outlines too: the pennant's pole reaches
    /// y = -122 and its SkinBounds start at -124.
    /// </summary>
    public static readonly SpectatorClothes[] All =
    [
        new(new(-29, -70, 58, 46), new(-24, -104, 48, 82), "M-14-59Q-24-52-22-42L-15-33M14-59Q24-52 22-42L15-33",
            "M-9-66Q0-54 9-66M-3-46A3 3 0 1 0 3-46A3 3 0 1 0-3-46", 5, OnKnees),
        new(new(-35, -94, 70, 70), new(-36, -104, 72, 46), "M-13-59Q-27-64-28-86M13-59Q27-64 28-86",
            "M-5-62V-50M5-62V-50M-10-31L-7-41H7L10-31", 2, FistsUp),
        new(new(-29, -88, 64, 64), new(-24, -124, 62, 102), "M-14-59Q-24-52-22-42L-15-33M13-59Q28-62 28-80",
            "M-20-55H20M-20-45H20M-20-35H20", 4.5f, Pennant),
        new(new(-30, -70, 60, 46), new(-24, -104, 48, 66), "M-14-59Q-25-52-23-42L-10-46M14-59Q25-52 23-42L10-46",
            "M-8-66L0-52L8-66M0-52V-26M-14-34H-7M7-34H14", 2.5f, Clapping),
        new(new(-34, -100, 68, 76), new(-36, -118, 72, 60), "M-13-59Q-27-66-26-92M13-59Q27-66 26-92",
            "M-9-68V-26M0-68V-26M9-68V-26", 3.5f, Scarf),
    ];

    public static void Pants(Painter p, Color color)
    {
        p.Flat(Box(-15, -37, 30, 14, 5), color.Shaded(), Edge);
        // One leg and shoe are drawn to the right of x = 0 and mirrored for the other.
        foreach (var side in (int[])[-1, 1])
        {
            p.Transform(0, 0, side, 1, 0, () =>
            {
                p.Flat(Svg("M5-1Q4-8 11-8Q19-8 20-1Z"), 0x4A4458, Edge);
                p.Solid(Svg("M2-27Q2-34 10-34Q19-33 19-24L16-7Q11-5 6-7Z"), color, Edge, 3);
            });
        }
    }

    /// <summary>
    /// Shades and folds derive from the given colour or from translucent shadow, which keeps them
    /// visible when a white shirt is tinted later.
    /// </summary>
    public void PaintShirt(Painter p, Color color)
    {
        p.Solid(Svg("M-16-60Q0-70 16-60Q15-44 17-29Q0-23-17-29Q-15-44-16-60Z"), color, Edge, 4,
            () => p.Stroke(Svg(Pattern), Shadow(0.35f), PatternWidth));
        var sleeves = Svg(Sleeves);
        // Three strokes along the same line build the arm: ink 12.4 wide leaves a rim of 1.7
        // around the 9 wide shade, and the lighter 6 wide stroke, moved up and left, leaves that
        // shade showing at the lower right.
        p.Stroke(sleeves, Palette.Ink, 9 + 2 * Edge);
        p.Stroke(sleeves, color.Shaded(0.2f), 9);
        p.Stroke(sleeves.Moved(-1, -1), color, 6);
    }

    static void OnKnees(Painter p, Color skin)
    {
        Fist(p, -13, -31, skin);
        Fist(p, 13, -31, skin);
    }

    static void FistsUp(Painter p, Color skin)
    {
        Fist(p, -28, -92, skin);
        Fist(p, 28, -92, skin);
    }

    static void Pennant(Painter p, Color skin)
    {
        Fist(p, -13, -31, skin);
        p.Outline(Line(28, -84, 31, -122), 2.5f);
        p.Solid(Svg("M31-121Q16-121 2-111Q16-109 30-102Z"), 0xF0B040, Edge, 2);
        // Painted after the pole and the pennant, so that the fist closes around the pole.
        Fist(p, 28, -86, skin);
    }

    static void Clapping(Painter p, Color skin)
    {
        p.Flat(Ellipse(-5, -50, 4.5f, 7.5f).Turned(22, -5, -50), skin, Edge);
        p.Flat(Ellipse(4, -49, 4.5f, 7.5f).Turned(-18, 4, -49), skin, Edge);
    }

    static void Scarf(Painter p, Color skin)
    {
        p.Solid(Svg("M-33-115Q0-110 33-115V-101Q0-96-33-101Z"), 0xD05058, Edge, 2,
            () => p.Stroke(Svg("M-18-118V-94M0-118V-94M18-118V-94"), Palette.Paper, 7));
        Fist(p, -26, -99, skin);
        Fist(p, 26, -99, skin);
    }

    static void Fist(Painter p, float x, float y, Color skin)
    {
        p.Flat(Box(x - 6, y - 6, 12, 12, 5), skin, Edge);
        p.Stroke(Svg("M-2-5V-1M2-5V-1").Moved(x, y), Shadow(0.45f), 1);
    }
}
