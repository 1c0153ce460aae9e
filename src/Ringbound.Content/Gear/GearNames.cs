/*
 * Gives the bilingual name of a piece of gear from its kind and grade. Of reads one field of a
 * ByGrade row for gloves, pants and boots, and hands any other kind, Coach among the declared
 * ones, to Coaches.Name. Nothing is clamped here, so a grade outside the table throws, whereas
 * GearPictures.Item clamps the same number for those three kinds.
 */
namespace Ringbound.Content;

public static class GearNames
{
    /// <summary>
    /// The row number is the grade, so the order matters: row 0 holds the hand wraps and row 15 the
    /// solar set. It runs parallel to Outfits.Grades, also 16 rows, where the same index gives the
    /// look that goes with the name.
    /// </summary>
    static readonly (Phrase Glove, Phrase Pants, Phrase Boots)[] ByGrade =
    [
        (new("핸드랩", "Hand Wraps"), new("운동 반바지", "Gym Shorts"), new("맨발", "Bare Feet")),
        (new("누더기 글러브", "Patched Mitts"), new("누더기 반바지", "Patched Shorts"), new("해진 운동화", "Worn Sneakers")),
        (new("노장의 글러브", "Veteran Gloves"), new("노장의 트렁크", "Veteran Trunks"), new("노장의 부츠", "Veteran Boots")),
        (new("루키 글러브", "Rookie Gloves"), new("루키 트렁크", "Rookie Trunks"), new("루키 부츠", "Rookie Boots")),
        (new("청코너 글러브", "Varsity Gloves"), new("청코너 트렁크", "Varsity Trunks"), new("청코너 부츠", "Varsity Boots")),
        (new("도전자의 글러브", "Contender Gloves"), new("도전자의 트렁크", "Contender Trunks"), new("도전자의 부츠", "Contender Boots")),
        (new("블랙스타 글러브", "Black Star Gloves"), new("블랙스타 트렁크", "Black Star Trunks"), new("블랙스타 부츠", "Black Star Boots")),
        (new("맹호의 앞발", "Tiger Paws"), new("맹호의 가죽", "Tiger Hide"), new("맹호의 도약", "Tiger Prowlers")),
        (new("불꽃 주먹", "Wildfire Fists"), new("불꽃 트렁크", "Wildfire Trunks"), new("불꽃 걸음", "Firewalkers")),
        (new("서리 주먹", "Frostbite Fists"), new("빙하 트렁크", "Glacier Trunks"), new("눈보라 부츠", "Blizzard Boots")),
        (new("천둥 주먹", "Thunderclaps"), new("폭풍 트렁크", "Tempest Trunks"), new("번개 걸음", "Lightning Steps")),
        (new("청룡의 발톱", "Dragon Claws"), new("청룡의 비늘", "Dragon Scales"), new("청룡의 걸음", "Dragon Treads")),
        (new("제왕의 글러브", "Royal Gloves"), new("제왕의 트렁크", "Royal Trunks"), new("제왕의 날개", "Royal Wings")),
        (new("용암 건틀릿", "Magma Gauntlets"), new("용암 갑주", "Magma Armor"), new("용암 각반", "Magma Greaves")),
        (new("성운 건틀릿", "Nebula Gauntlets"), new("성운 갑주", "Nebula Armor"), new("성운 각반", "Nebula Greaves")),
        (new("태양의 건틀릿", "Solar Gauntlets"), new("태양의 갑주", "Solar Armor"), new("태양의 각반", "Solar Greaves")),
    ];

    /// <param name="grade">0 to 15.</param>
    public static Phrase Of(GearKind kind, int grade) => kind switch
    {
        GearKind.Glove => ByGrade[grade].Glove,
        GearKind.Pants => ByGrade[grade].Pants,
        GearKind.Boots => ByGrade[grade].Boots,
        _ => Coaches.Name(grade),
    };
}
