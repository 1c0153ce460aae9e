/*
 * Builds a boxer's face from his number, with no stored data. Genes turns the number into a fixed
 * run of draws, while jaw and haircut are dealt in turn. Of makes a general face first, then
 * replaces hair or headwear for champions, legends and each eighth boxer. Numbers must not be
 * negative, since their remainders serve as list indexes.
 */
namespace Ringbound.Content;

/// <summary>Works out a ladder boxer's looks from the number of his face.</summary>
internal static class Casting
{
    const int FirstWorld = 200;
    const int FirstLegend = 300;

    /// <summary>
    /// A repeated colour is a weight: 0x2B2738 fills two of the five places.
    /// </summary>
    static readonly Color[] Dark = [0x2B2738, 0x2B2738, 0x3A2C2C, 0x4A3228, 0x252C44];
    static readonly Color[] Fair = [0xE8BC58, 0x8A5230, 0xC85A2A, 0x4A3228, 0xB98A4C, 0x2B2738];
    static readonly Color[] Grey = [0xE6E6EE, 0xA9ABBC, 0x7A7C90, 0xCFC8BC];
    static readonly Color[] Dyed = [0xF2CB55, 0xD8403C, 0xE8802E, 0x3F72D8, 0xD9DDEA, 0x8F55C8, 0x9A5A30, 0x2FA88C, 0xEE7FA8];
    static readonly Color[] LightEyes = [0x3F8AD8, 0x4C9A5C, 0x7B8CA6, 0x8A5A2A];
    static readonly Color[] Accents = [Palette.Red, Palette.Blue, Palette.Green, Palette.Gold, Palette.Orange, 0x9A5CE0, 0x22B8C0];

    static readonly Headwear[] Caps = [Headwear.Bandana, Headwear.Beanie, Headwear.Headguard];
    static readonly Headwear[] Bands = [Headwear.Headband, Headwear.Sweatband, Headwear.Bandage, Headwear.Headband];

    public static Likeness Of(int number, Color skin)
    {
        var genes = new Genes(number);
        var isLegend = number is >= FirstLegend and < Faces.FirstMachine;
        var isFair = skin == SkinTones.White01 || skin == SkinTones.White02;
        var natural = isLegend && genes.Chance(72) ? genes.Pick(Grey) : genes.Pick(isFair ? Fair : Dark);
        var hair = Haircut(number, isLegend);

        // A close crop in a bright colour would read as a cap.
        var canDye = !isLegend && hair != Hairdo.Fade && hair != Hairdo.FlatTop;
        // Each Chance or Pick moves the run on, and initialisers are evaluated as written, so
        // adding, removing or reordering a draw changes the later traits of existing boxers. The
        // beard's chance grows from 22 percent at face 0 to 22 + 299 / 6 = 71 at face 299, and the
        // pick itself can still be None.
        var face = new Likeness(skin, Genes.InTurn(Jawline.All, number, 3), hair, natural)
        {
            HairColor = canDye && genes.Chance(number < FirstWorld ? 36 : 16) ? genes.Pick(Dyed) : natural,
            Gaze = genes.Pick(Gaze.All),
            Brow = genes.Pick(Brow.All),
            Nose = genes.Pick<Nose>(),
            Mouth = genes.Pick<Mouth>(),
            Beard = genes.Chance(isLegend ? 92 : 22 + number / 6) ? genes.Pick<Beard>() : Beard.None,
            Mark = genes.Chance(70) ? genes.Pick<Mark>() : Mark.None,
            Iris = isFair ? genes.Pick(LightEyes) : 0x6B3D22,
            Accent = genes.Pick(Accents),
            IsWeathered = isLegend,
        };

        // The last face of each hundred is a champion's.
        if (number % 100 == 99)
            return face with { Hair = Hairdo.Curly, HairColor = natural, Headwear = isLegend ? Headwear.Crown : Headwear.Laurel, Mouth = Mouth.Smirk };
        if (isLegend)
            return face with { Headwear = genes.Chance(22) ? genes.Pick([Headwear.Laurel, Headwear.Laurel, Headwear.Headband]) : Headwear.None };
        // Faces 4, 12 and 20 get caps 1, 0 and 2 by number % 3: beanie, bandana and headguard. The
        // buzzed cut has no crown to stick out of them.
        if (number % 8 == 4)
            return face with { Hair = Hairdo.Buzzed, Headwear = Genes.InTurn(Caps, number, 1) };
        return face with { Headwear = genes.Chance(20) ? genes.Pick(Bands) : Headwear.None };
    }

    static Hairdo Haircut(int number, bool isLegend)
    {
        if (isLegend && number % 8 == 2)
            return Hairdo.Horseshoe;

        // Reads the ladder's own tone, not the skin passed to Of, so a boxer retoned for the
        // player keeps his haircut.
        var tone = SkinTones.OfLadderFace(number);
        var isCoiled = tone == SkinTones.Black01 || tone == SkinTones.Black02 || tone == SkinTones.Black03;
        return Genes.InTurn(isCoiled ? Hairdo.Coiled : Hairdo.Straight, number, 1);
    }
}
