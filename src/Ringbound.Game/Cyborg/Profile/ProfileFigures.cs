namespace Ringbound.Game.Cyborg;

/// <summary>The rows of the profile's two tables.</summary>
public sealed class ProfileFigures(MainScene game)
{
    readonly LocalStore store = game.store;

    /// <summary>The abilities as a bout uses them.</summary>
    public (Stat, Func<Phrase>)[] Stats =>
    [
        (Stat.Jab, () => Punch(Ability.Jab)),
        (Stat.Straight, () => Punch(Ability.Straight)),
        (Stat.Uppercut, () => Punch(Ability.Uppercut)),
        (Stat.CriticalPower, () => ProfileTexts.Times.With(Numbers.TwoDecimals(store[Ability.CriticalPower.Value]))),
        (Stat.CriticalChance, () => Percent((store[Ability.CriticalProbability.Value] + 10 * Coach + 5 * store[Accessory.Dumbbell.Level]) * 0.1f)),
        (Stat.Health, () => Numbers.Whole(Buffed(Ability.MaxHp, Sums.hpPowSum))),
        (Stat.HealthRecovery, () => PerSecond(Buffed(Ability.RecoverHp, Sums.recoverHpSum))),
        (Stat.Stamina, () => Numbers.Whole(Buffed(Ability.MaxStamina, Sums.staminaPowSum))),
        (Stat.RequiredStamina, () => Numbers.Whole(game.gameManager.minStamina)),
        (Stat.StaminaRecovery, () => PerSecond(Buffed(Ability.RecoverStamina, Sums.recoverStaminaSum))),
        (Stat.StaminaEfficiency, () => Percent(store[Ability.StaminaEfficiency.Value] + Sums.staminaEfficiencyBuffSum)),
        (Stat.Defense, () => Numbers.Whole(Buffed(Ability.Deffence, Sums.defenceBuffSum))),
        (Stat.Evasion, () => Percent((store[Ability.Evasion.Value] + Sums.evasionBuffSum) * 0.1f)),
        (Stat.CriticalResistance, () => Percent(5 * Coach)),
    ];

    public (Stat, Func<Phrase>)[] Buffs =>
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

    int Coach => store[ItemKind.Coach.Worn];

    static string Percent(double value) => Numbers.OneDecimal(value) + "%";

    static string Factor(double percent) => $"x{Numbers.Whole(percent)}%";

    static Phrase PerSecond(double value) => ProfileTexts.PerSecond.With(Numbers.OneDecimal(value));

    double Buffed(Ability ability, double percent) => store[ability.Value] * (percent * 0.01f);

    string Punch(Ability punch)
    {
        var power = Buffed(punch, Sums.attackPowSum);
        return Numbers.Whole(power + power * store[Ability.CriticalPower.Value] * store[Accessory.FistBandage.Level] * 0.005f);
    }
}
