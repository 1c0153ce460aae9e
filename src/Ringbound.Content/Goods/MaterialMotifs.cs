/*
 * Draws three materials from layered shapes and picks one by quality, 0 to 2; another number
 * throws. RandomBoxMotifs also takes quality 2 as part of a prize.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>What cyborg parts are made of, from scrap to a power core.</summary>
internal static class MaterialMotifs
{
    static Motif Screw =>
        Glossy("M-9-22H9V32L0 41-9 32Z", Steel, Ink("M-9-6 9-11M-9 4 9-1M-9 14 9 9M-9 24 9 19M-9 33 9 29", 2))
        + Glossy(Box(-20, -39, 40, 19, 4), Steel, Ink("M-9-39v19M9-39v19", 2));

    /// <summary>
    /// The inner radius 23.4 is 27 times the cosine of 30 degrees, which straightens the
    /// six-pointed star into a hexagon.
    /// </summary>
    static Motif Nut =>
        Glossy(Star(0, 0, 27, 23.4f, 6).Minus(Circle(0, 0, 10)), Bronze, p => p.Stroke(Circle(0, 0, 16), Deep(Bronze), 2));

    /// <summary>
    /// The spikes reach 46 from the centre, past the disc of 37 that covers their feet. The lights
    /// lie between 28 and 34, clear of the gold disc of 26.
    /// </summary>
    static Motif Core =>
        Each([45, 135, 225, 315], degrees => Glossy("M-13-26-9-46H9L13-26Z", Palette.Gold, Ink("M0-40v6")).Placed(0, 0, 1, degrees))
        + Glossy(Circle(0, 0, 37), Violet, Each([0, 90, 180, 270], degrees => Inked(Box(-7, -34, 14, 6, 3), 0x9BFCFF, 1.5f).Placed(0, 0, 1, degrees)))
        + Glossy(Circle(0, 0, 26), Palette.Gold)
        + Inked(Circle(0, 0, 19), 0x19A5F5) + (p => p.Glow(0, 0, 19, 19, 0xC8FFFF)) + Patch(Star(0, 0, 17, 4, 4), Color.White);

    public static Motif Of(int quality) => quality switch
    {
        0 => Screw.Placed(-11, -5, 0.95f, 35) + Nut.Placed(18, 18, 0.92f, 15),
        1 => ObjectMotifs.Cog(Steel, 7).Placed(21, 21, 0.54f, 10) + ObjectMotifs.Cog(Palette.Blue).Placed(-9, -9, 0.82f),
        2 => Core,
        _ => throw new ArgumentOutOfRangeException(nameof(quality)),
    };
}
