/*
 * Lists faces written out by hand, where Casting works them out from a number. Faces.Player takes
 * the first ten heads from Own, which therefore needs Faces.OwnCount entries. Faces.DrawLadder
 * takes faces from 400 on from HalfMachines until that list ends, and MachineHead draws the rest.
 * Seven entries cover 400 to 406, so an eighth would replace the machine at 407.
 */
namespace Ringbound.Content;

/// <summary>The faces that are designed one by one.</summary>
internal static class Cast
{
    /// <summary>
    /// The base of eight of the ten heads in Own, which must stay below it to be able to copy it. A
    /// with expression keeps each trait it does not name, so a new nose here reaches all eight.
    /// Whiskers is set apart from the hair, which keeps brows and beard brown when a variant
    /// changes HairColor.
    /// </summary>
    static readonly Likeness Hero = new(SkinTones.Asian01, Jawline.Heroic, Hairdo.Hero, 0x5A3526)
    {
        Gaze = Gaze.Bright,
        Brow = Brow.Resolute,
        Nose = Nose.Straight,
        Mouth = Mouth.Confident,
        Mark = Mark.CheekPlaster,
        Headwear = Headwear.Headband,
        Accent = Palette.Blue,
        Whiskers = 0x3E2620,
        Iris = 0x8A4A20,
    };

    /// <summary>
    /// The base of heads 1 and 5. Head 5 keeps the broken nose, grin and stubble but drops the
    /// scar.
    /// </summary>
    static readonly Likeness Brawler = new(SkinTones.Asian01, Jawline.All[1], Hairdo.Pompadour, 0xF2CB55)
    {
        Whiskers = 0x8A5230,
        Nose = Nose.Broken,
        Mouth = Mouth.Grin,
        Beard = Beard.Stubble,
        Mark = Mark.EyeScar,
        Iris = 0x3F8AD8,
    };

    /// <summary>Heads 4 and 5 are heads 0 and 1 on a cyborg's body; head 6 is the hero rebuilt entirely.</summary>
    public static readonly Likeness[] Own =
    [
        Hero,
        Brawler,
        Hero with { Hair = Hairdo.Topknot, Headwear = Headwear.None, Gaze = Gaze.Keen, Mouth = Mouth.Stern, Beard = Beard.Tuft, Mark = Mark.CheekScar },
        Hero with { Jaw = Jawline.All[5], Hair = Hairdo.Bald, Headwear = Headwear.Sweatband, Mouth = Mouth.Grin, Beard = Beard.Full, Mark = Mark.Earring },
        Hero with { Implant = Implant.Temple, Mark = Mark.None, Iris = 0x1FB4E0 },
        Brawler with { Implant = Implant.Eye, Mark = Mark.None, Light = Palette.Orange },
        Hero with { Implant = Implant.Faceplate, Mark = Mark.None, Headwear = Headwear.None, HairColor = 0xC9D2E6, Light = 0xFF4560 },
        Hero with { HairColor = 0xD8403C, Accent = Palette.Paper, Mouth = Mouth.Roar, Brow = Brow.Fierce, Mark = Mark.NoseTape },
        Hero with { Hair = Hairdo.Crew, Headwear = Headwear.Headguard, Accent = Palette.Red, Mouth = Mouth.Mouthguard, Mark = Mark.None },
        Hero with { Hair = Hairdo.Shaggy, Headwear = Headwear.Crown, Mouth = Mouth.Grin },
    ];

    /// <summary>The first machines, which still have some flesh.</summary>
    public static readonly Likeness[] HalfMachines =
    [
        new(SkinTones.Asian01, Jawline.All[3], Hairdo.Crew, 0xD9DDEA) { Implant = Implant.Eye, Mouth = Mouth.Stern },
        new(SkinTones.Black02, Jawline.All[1], Hairdo.HighTop, 0x2B2738) { Implant = Implant.Visor, Light = Palette.Gold, Nose = Nose.Blunt },
        new(SkinTones.White02, Jawline.All[4], Hairdo.Mohawk, 0xD8403C) { Implant = Implant.Jaw, Light = 0x6CFF7A, Gaze = Gaze.Wild },
        new(SkinTones.Black03, Jawline.Heroic, Hairdo.Locks, 0xD9DDEA) { Implant = Implant.Eye, Light = 0xFF5CD0, Mouth = Mouth.Gritted },
        new(SkinTones.Asian01, Jawline.All[6], Hairdo.Topknot, 0x252C44) { Implant = Implant.Visor, Light = 0xFF4560, Beard = Beard.Tuft },
        new(SkinTones.Black01, Jawline.All[5], Hairdo.Cornrows, 0x2B2738) { Implant = Implant.Jaw, Light = Palette.Orange },
        new(SkinTones.White02, Jawline.All[1], Hairdo.Bald, 0xA9ABBC) { Implant = Implant.Faceplate, Light = 0xB070FF },
    ];
}
