/*
 * Holds the wording shared by the box panel, its cards, the odds help and the reveal.
 */
namespace Ringbound.Game.Rewards;

public static class BoxTexts
{
    public static readonly Phrase GemPage = new("보석 뽑기", "Gem Box");
    public static readonly Phrase PartsPage = new("부품 뽑기", "Parts Box");
    public static readonly Phrase MileagePage = new("마일리지 뽑기", "Mileage Box");
    public static readonly Phrase MyMileage = new("내 마일리지", "My Mileage");

    /// <summary>
    /// {0} is the number of results.
    /// </summary>
    public static readonly Phrase OpenCount = new("{0}회 뽑기", "Open {0}");
    public static readonly Phrase OpenAgain = new("뽑기", "Open");
    public static readonly Phrase OpenForVideo = new("광고시청 후\n1회 더 뽑기", "Open 1 more\nafter watching ad");

    /// <summary>
    /// {0} is the percentage of the skin's set.
    /// </summary>
    public static readonly Phrase SkinBonus = new("공격력,방어력\n체력,기력,회복력\n+{0}%", "Power, Defense\nHealth, Stamina\nRecovery +{0}%");

    /// <summary>Over the odds of each kind of equipment.</summary>
    public static readonly Phrase[] OddsHeadings = [new("*글러브", "*Gloves"), new("*팬츠", "*Pants"), new("*부츠", "*Boots"), new("*코치", "*Coach")];

    /// <summary>
    /// Keeps the page's Korean name but gives every page the same English heading.
    /// </summary>
    public static Phrase Title(Phrase page) => page with { English = "BOX" };
}
