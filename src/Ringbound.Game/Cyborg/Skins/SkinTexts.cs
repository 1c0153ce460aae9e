/*
 * Holds the skin tab's wording in Korean and English; With fills the numbered places.
 */
namespace Ringbound.Game.Cyborg;

public static class SkinTexts
{
    public static readonly Phrase Title = new("내 스킨", "MY SKIN");
    public static readonly Phrase Tab = new("스킨({0})", "Skin({0})");
    public static readonly Phrase Buff = new("*스킨 보유효과: 공격력, 방어력, 체력, 기력, 회복력 x{0}%", "*Skin Buff: Attack, Defense, Health, Stamina, Recovery x{0}%");
    public static readonly Phrase ToGems = new("중복스킨 보석교환", "Duplicate Skins To Gems");
    /// <summary>
    /// The 100 is written out here and must match SkinSet.Size.
    /// </summary>
    public static readonly Phrase SetLine = new("{0} 스킨({1}/100) : 스킨당 x{2}%", "{0} Skin({1}/100) : x{2}% per skin");
}
