/*
 * Pairs an icon with a bilingual name for each figure, so that tables and cards label it alike.
 * StatTable draws both and adds a colon to the name; ItemTexts.Effects attaches a Stat to each
 * gain. Several entries share an icon, so only the name tells them apart.
 */
namespace Ringbound.Game.Kit;

/// <summary>How one of the boxer's figures is labelled.</summary>
public sealed record Stat(Icon Icon, Phrase Name)
{
    public static readonly Stat Jab = new(Icon.Jab, new("잽", "Jab"));
    public static readonly Stat Straight = new(Icon.Straight, new("스트레이트", "Straight"));
    public static readonly Stat Uppercut = new(Icon.Uppercut, new("어퍼컷", "Uppercut"));
    /// <summary>
    /// Shares its icon with Straight, but names attack power as a whole, as on the glove cards.
    /// </summary>
    public static readonly Stat Attack = new(Icon.Straight, new("공격력", "Attack"));
    public static readonly Stat CriticalPower = new(Icon.CriticalPower, new("치명타 파워", "Critical Power"));
    public static readonly Stat CriticalChance = new(Icon.CriticalProbability, new("치명타 확률", "Critical %"));
    /// <summary>
    /// Uses the same icon as Defense.
    /// </summary>
    public static readonly Stat CriticalResistance = new(Icon.Defence, new("치명타 저항력", "Critical Resistance"));
    public static readonly Stat Health = new(Icon.Health, new("체력", "Health"));
    public static readonly Stat HealthRecovery = new(Icon.HealthRecovery, new("체력 회복력", "Health Recovery"));
    /// <summary>
    /// Covers health and stamina recovery together, for the coach, who raises both; the separate
    /// entries name one each.
    /// </summary>
    public static readonly Stat Recovery = new(Icon.HealthRecovery, new("회복력", "Recovery"));
    public static readonly Stat Stamina = new(Icon.Stamina, new("기력", "Stamina"));
    /// <summary>
    /// Same icon as Stamina, but a threshold to be met rather than the boxer's own amount.
    /// </summary>
    public static readonly Stat RequiredStamina = new(Icon.Stamina, new("최소 필요기력", "Required Stamina"));
    public static readonly Stat StaminaRecovery = new(Icon.StaminaRecovery, new("기력 회복력", "Stamina Recovery"));
    public static readonly Stat StaminaEfficiency = new(Icon.StaminaEfficiency, new("기력 효율", "Stamina Efficiency"));
    public static readonly Stat Defense = new(Icon.Defence, new("방어력", "Defense"));
    public static readonly Stat Evasion = new(Icon.Evasion, new("회피율", "Evasion Rate"));
    public static readonly Stat Gold = new(Icon.Gold, new("골드", "Gold"));
    public static readonly Stat BagGold = new(Icon.AchieveBagHits, new("샌드백 보상", "Punching Bag Gold"));
    public static readonly Stat Fans = new(Icon.Fan, new("팬", "Fans"));
}
