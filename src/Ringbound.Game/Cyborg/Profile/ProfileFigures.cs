/*
 * Pairs each stat with a function that works out its text when called, so the tables can follow
 * the store, the buffs and the fighter's strength without new rows. Stats and Buffs make a new
 * array at each reading. Their rows draw on Sums and Strength and pass the numbers to the small
 * helpers below, which format them.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>The rows of the profile's two tables.</summary>
public sealed class ProfileFigures(MainScene game)
{
    readonly LocalStore store = game.store;

    /// <summary>The abilities as a bout uses them.</summary>
    public (Stat, Func<StatValue>)[] Stats =>
    [
        (Stat.Jab, () => Whole(Strength.PlainDamage(Strength.Jab))),
        (Stat.Straight, () => Whole(Strength.PlainDamage(Strength.Straight))),
        (Stat.Uppercut, () => Whole(Strength.PlainDamage(Strength.Uppercut))),
        (Stat.CriticalPower, () => ProfileTexts.Times.With(Numbers.TwoDecimals(store[Ability.CriticalPower.Value]))),
        (Stat.CriticalChance, () => Percent(Strength.CriticalChance * 0.1f)),
        (Stat.Health, () => Whole(Strength.MaxHp)),
        (Stat.HealthRecovery, () => PerSecond(Buffed(Ability.RecoverHp, Sums.recoverHpSum))),
        (Stat.Stamina, () => Whole(Strength.MaxStamina)),
        (Stat.RequiredStamina, () => Whole(Strength.MinStamina)),
        (Stat.StaminaRecovery, () => PerSecond(Buffed(Ability.RecoverStamina, Sums.recoverStaminaSum))),
        (Stat.StaminaEfficiency, () => Percent(store[Ability.StaminaEfficiency.Value] + Sums.staminaEfficiencyBuffSum)),
        (Stat.Defense, () => Whole(Strength.Defence)),
        (Stat.Evasion, () => Percent(Strength.Evasion * 0.1f)),
        (Stat.CriticalResistance, () => Percent(5 * Strength.Coach)),
    ];

    /// <summary>
    /// The buff sums by themselves, where Stats shows results with buffs worked in. Stamina
    /// efficiency and evasion are shown as additions with a plus sign, the others as multipliers
    /// through Factor.
    /// </summary>
    public (Stat, Func<StatValue>)[] Buffs =>
    [
        (Stat.Attack, () => Factor(Sums.attackPowSum)),
        (Stat.Health, () => Factor(Sums.hpPowSum)),
        (Stat.Stamina, () => Factor(Sums.staminaPowSum)),
        (Stat.HealthRecovery, () => Factor(Sums.recoverHpSum)),
        (Stat.StaminaRecovery, () => Factor(Sums.recoverStaminaSum)),
        (Stat.StaminaEfficiency, () => "+" + Percent(Sums.staminaEfficiencyBuffSum)),
        (Stat.Defense, () => Factor(Sums.defenceBuffSum)),
        (Stat.Evasion, () => "+" + Percent(Sums.evasionBuffSum * 0.1f)),
        (Stat.Gold, () => Factor(Sums.goldPowSum)),
        (Stat.BagGold, () => Factor(Sums.sandbackGoldBuffSum)),
        (Stat.Fans, () => Factor(Sums.FanPowSum)),
    ];

    BuffSums Sums => game.adsBuffManager.Sums;

    Strength Strength => game.gameManager.Fighter.Strength;

    /// <summary>
    /// Takes a number that is already in percent. Chance and evasion come in tenths, so their rows
    /// multiply by 0.1 first: 125 becomes 12.5%.
    /// </summary>
    static string Percent(double value) => Numbers.OneDecimal(value) + "%";

    static StatValue Whole(double value) => StatValue.Of("{0}", value, Numbers.Whole);

    static StatValue Factor(double percent) => StatValue.Of("x{0}%", percent, Numbers.Whole);

    static StatValue PerSecond(double value) => StatValue.Of(ProfileTexts.PerSecond, value, Numbers.OneDecimal);

    /// <summary>
    /// The sum is a percentage of the whole, not an extra: an ability value of 20 with a sum of 150
    /// gives 30, and a sum of 0 gives 0.
    /// </summary>
    double Buffed(Ability ability, double percent) => store[ability.Value] * (percent * 0.01f);
}
