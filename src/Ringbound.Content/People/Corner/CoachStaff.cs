/*
 * Holds one coach per grade: the position in Grades is the grade, from 0 to 15. A human coach's
 * face starts from Young or Old, two presets for an age, and a with expression may then copy it
 * and replace just the traits it names. The table is built once, before its first use, from the
 * colours above it and the shared lists of jaws, brows and haircuts.
 */
using static Ringbound.Content.SkinTones;

namespace Ringbound.Content;

/// <summary>The coaches by grade. Grade 0 is only the kid who sweeps the gym.</summary>
internal static class CoachStaff
{
    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above Grades, which
    /// would otherwise read their default values. Black is at once hair, trim, trousers and shoes,
    /// and a new value changes them all.
    /// </summary>
    static readonly Color Black = 0x2B2738;
    static readonly Color Grey = 0xA9ABBC;
    /// <summary>
    /// Equal to the default Shoes of Trainer, so grade 9, who names no shoes, wears the white of
    /// his top. The two are separate literals and match only while both are changed together.
    /// </summary>
    static readonly Color Snow = 0xEEF1F8;
    static readonly Color Navy = 0x2F3A66;
    /// <summary>
    /// A hair colour for grades 2 and 6, and a shoe colour for grades 1 and 8.
    /// </summary>
    static readonly Color Leather = 0x6A4028;

    /// <summary>
    /// The three colours after the attire are top, trim and trousers, and swapping them still
    /// compiles. A coach put in between moves each later one up a grade. Grade 14 has no face, so
    /// his skin falls back to the grey in Trainer.Skin.
    /// </summary>
    public static readonly Trainer[] Grades =
    [
        new(new("동네 꼬마", "Local Kid"), Young(Asian01, 2, Hairdo.Bowl, Black) with { Mark = Mark.Freckles, Nose = Nose.Snub }, 0.85f, Attire.Tee, 0xF2C84B, 0xFFF6E5, 0x4A6CA8, Stance.Staff)
            { Prop = Prop.Broom, Height = 0.78f, IsShabby = true },
        new(new("동네 아저씨", "Next-door Uncle"), Old(Asian02, 5, Hairdo.Horseshoe, Black, Beard.Stubble) with { Gaze = Gaze.Weary }, 1.2f, Attire.Tracksuit, 0x6E8C6C, 0xD8D0B8, 0x6E8C6C, Stance.HandsOnHips)
            { IsShabby = true, Shoes = Leather },
        new(new("체육관 선배", "Gym Senior"), Young(Asian01, 3, Hairdo.Shaggy, Leather), 0.88f, Attire.Tee, 0xD6DCE8, 0x3E8BFF, 0x4A5270, Stance.Holding)
            { Prop = Prop.Bottle, Neckwear = Neckwear.Towel },
        new(new("체육 선생님", "P.E. Teacher"), Young(Asian01, 1, Hairdo.Curly, Black) with { Nose = Nose.Blunt, Mouth = Mouth.Smirk }, 1.05f, Attire.Tracksuit, 0x3A74D0, Snow, 0x3A74D0, Stance.Raised)
            { Prop = Prop.Stopwatch, Neckwear = Neckwear.Whistle },
        new(new("헬스 트레이너", "Fitness Trainer"), Young(Asian03, 4, Hairdo.Crew, 0xF2CB55) with { Headwear = Headwear.Sweatband }, 1.18f, Attire.Vest, 0xF08A24, Black, 0x383A52, Stance.HandsOnHips),
        new(new("미트 트레이너", "Pad Man"), Young(Black01, 0, Hairdo.Cornrows, Black) with { Beard = Beard.Goatee }, 1, Attire.Hoodie, 0x8E98B0, 0xE5484D, Navy, Stance.Mitts)
            { Prop = Prop.Mitt },
        new(new("호랑이 교관", "Drill Instructor"), Young(White02, 1, Hairdo.FlatTop, Leather) with { Mouth = Mouth.Roar, Brow = Brow.Fierce, Mark = Mark.EyeScar }, 1.12f, Attire.Tee, 0x66763E, 0xD8CCA0, 0x8A7C50, Stance.Raised)
            { Prop = Prop.Megaphone, Neckwear = Neckwear.Whistle, Shoes = Black },
        new(new("노련한 관장", "Veteran Cornerman"), Old(Asian01, 2, Hairdo.Buzzed, Grey, Beard.Full) with { Headwear = Headwear.Beanie, Accent = Navy }, 1.15f, Attire.Hoodie, 0x9A3844, 0xFFF6E5, 0x4A5270, Stance.Folded)
            { Neckwear = Neckwear.Towel },
        new(new("전력 분석가", "Fight Analyst"), Young(White01, 6, Hairdo.Slick, 0xC85A2A) with { Mouth = Mouth.Smirk }, 0.85f, Attire.Suit, 0x56607E, 0x2FA8A8, 0x56607E, Stance.Holding)
            { Prop = Prop.Clipboard, Shoes = Leather },
        new(new("국가대표 감독", "National Coach"), Old(Asian02, 0, Hairdo.Parted, Grey, Beard.None), 1.05f, Attire.Tracksuit, Snow, 0xE5484D, Navy, Stance.Folded)
            { Neckwear = Neckwear.Medal },
        new(new("전 세계 챔피언", "Former Champion"), Old(Black02, 4, Hairdo.Bald, Snow, Beard.Full) with { Mouth = Mouth.Grin, Mark = Mark.Earring }, 1.22f, Attire.Robe, 0xC93C44, 0xFFC53D, Black, Stance.Raised)
            { Prop = Prop.Trophy },
        new(new("스포츠 과학자", "Sports Scientist"), Young(White02, 3, Hairdo.Afro, Snow) with { Implant = Implant.Eye, Beard = Beard.Tuft }, 0.9f, Attire.Coat, Snow, 0x22B8C0, Navy, Stance.Holding)
            { Prop = Prop.Tablet, Shoes = Black },
        new(new("챔피언 메이커", "Champion Maker"), Old(Asian03, 5, Hairdo.Pompadour, Grey, Beard.Handlebar) with { Mouth = Mouth.GoldTooth }, 1.2f, Attire.Suit, 0x6B3FB0, 0xFFC53D, 0x6B3FB0, Stance.Staff)
            { Prop = Prop.Cane, Neckwear = Neckwear.Medal },
        new(new("산중 고수", "Mountain Master"), Old(Asian02, 6, Hairdo.Topknot, Snow, Beard.Tuft) with { Brow = Brow.All[4] }, 0.95f, Attire.Robe, 0x2F8A6C, 0xFFF6E5, Black, Stance.Raised)
            { Prop = Prop.Fan, Neckwear = Neckwear.Beads, Aura = 0x6CFFB0, Shoes = Black },
        new(new("안드로이드 코치", "Android Coach"), null, 1.1f, Attire.Armour, Snow, 0x3E8BFF, 0xB4C0D4, Stance.Holding)
            { Prop = Prop.Orb, Aura = 0x39E1FF, Shoes = 0x3E8BFF },
        new(new("전설의 대사부", "Grandmaster"), Old(Asian01, 0, Hairdo.Mane, Snow, Beard.Bushy) with { Headwear = Headwear.Laurel, Iris = 0xE9A414 }, 1.1f, Attire.Robe, 0xFFF6E5, 0xF2B01E, 0xC93C44, Stance.Staff)
            { Prop = Prop.Sceptre, Neckwear = Neckwear.Beads, Aura = 0xFFC53D, Shoes = 0xF2B01E },
    ];

    /// <summary>
    /// The jaw is an index into Jawline.All. One out of range throws while the table is being
    /// built, which makes the whole class unusable. Grade 6 replaces both the brow and the grin set
    /// here.
    /// </summary>
    static Likeness Young(Color skin, int jaw, Hairdo hair, Color color) =>
        new(skin, Jawline.All[jaw], hair, color) { Gaze = Gaze.Bright, Brow = Brow.All[2], Mouth = Mouth.Grin };

    /// <summary>
    /// Takes the beard as an argument, where Young leaves it to a with expression. The mouth is not
    /// set here, so grades 10 and 12 name their own.
    /// </summary>
    static Likeness Old(Color skin, int jaw, Hairdo hair, Color color, Beard beard) =>
        new(skin, Jawline.All[jaw], hair, color) { Gaze = Gaze.Calm, Brow = Brow.Resolute, Nose = Nose.Blunt, Beard = beard, IsWeathered = true };
}
