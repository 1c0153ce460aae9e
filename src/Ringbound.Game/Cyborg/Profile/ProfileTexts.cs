/*
 * Holds the profile's wording in Korean and English, with numbered places for values.
 */
namespace Ringbound.Game.Cyborg;

public static class ProfileTexts
{
    public static readonly Phrase Title = new("복서 정보", "BOXER INFO");
    public static readonly Phrase AbilityTab = new("능력치", "Ability");
    public static readonly Phrase Buffs = new("*적용중인 버프", "*Applying Buff");
    public static readonly Phrase Times = new("{0}배", "x{0}");
    public static readonly Phrase PerSecond = new("+{0}/초", "+{0}/sec");

    /// <summary>
    /// The stored rank counts upward while the shown place counts down: a remainder of 0 shows
    /// Stages.Places, and the highest remainder shows 1.
    /// </summary>
    public static Phrase NameLine(LocalStore boxer) => new Phrase("{0}({1} {2}위)", "{0}({1} No.{2})")
        .With(boxer[Stored.playerName], ((Stage)boxer[Stored.rankGrade]).Name, Stages.Places - boxer[Stored.playerRank] % Stages.Places);
}
