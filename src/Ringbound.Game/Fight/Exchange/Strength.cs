namespace Ringbound.Game.Fight;

/// <summary>What a boxer brings to the ring, with all his buffs worked in.</summary>
public readonly record struct Strength
{
    public double Jab { get; init; }
    public double Straight { get; init; }
    public double Uppercut { get; init; }
    public double Defence { get; init; }
    public double MaxHp { get; init; }
    public double MaxStamina { get; init; }

    /// <summary>The percentage of a punch's power that it costs in stamina.</summary>
    public double StaminaShare { get; init; }

    /// <summary>Per mille.</summary>
    public double Evasion { get; init; }

    /// <summary>An opponent's evasion against a punch already thrown, which his buffs do not raise.</summary>
    public double AnsweringEvasion { get; init; }

    /// <summary>Per mille, taken off the other's evasion.</summary>
    public double HitRate { get; init; }

    /// <summary>Per mille.</summary>
    public double CriticalChance { get; init; }

    public double CriticalPower { get; init; }
    public float HpRecovery { get; init; }
    public float StaminaRecovery { get; init; }
    public int Coach { get; init; }
    public int FistBandage { get; init; }
    public int Mouthpiece { get; init; }

    /// <summary>The stamina that the weakest punch takes.</summary>
    public double MinStamina => Math.Min(Jab, Math.Min(Straight, Uppercut)) * StaminaShare * 0.01f;

    /// <param name="boxer">The player's own store, or an online opponent's values.</param>
    public static Strength Of(LocalStore boxer, BuffSums sums)
    {
        var evasion = boxer[Ability.Evasion.Value];
        var coach = boxer[ItemKind.Coach.Worn];
        return new Strength
        {
            Jab = Buffed(Ability.Jab, sums.attackPowSum),
            Straight = Buffed(Ability.Straight, sums.attackPowSum),
            Uppercut = Buffed(Ability.Uppercut, sums.attackPowSum),
            Defence = Buffed(Ability.Deffence, sums.defenceBuffSum),
            MaxHp = Buffed(Ability.MaxHp, sums.hpPowSum),
            MaxStamina = Buffed(Ability.MaxStamina, sums.staminaPowSum),
            StaminaShare = 100 - boxer[Ability.StaminaEfficiency.Value] - sums.staminaEfficiencyBuffSum,
            Evasion = evasion + sums.evasionBuffSum,
            AnsweringEvasion = evasion,
            HitRate = evasion + sums.evasionBuffSum,
            CriticalChance = boxer[Ability.CriticalProbability.Value] + 10 * coach + 5 * boxer[Accessory.Dumbbell.Level],
            CriticalPower = boxer[Ability.CriticalPower.Value],
            HpRecovery = Single(boxer[Ability.RecoverHp.Value] + Buffed(Ability.RecoverHp, sums.recoverHpSum)),
            StaminaRecovery = Single(boxer[Ability.RecoverStamina.Value] + Buffed(Ability.RecoverStamina, sums.recoverStaminaSum)),
            Coach = coach,
            FistBandage = boxer[Accessory.FistBandage.Level],
            Mouthpiece = boxer[Accessory.Mouthpiece.Level],
        };

        double Buffed(Ability ability, double percent) => boxer[ability.Value] * percent * 0.01f;
    }

    /// <summary>Single precision, stopping short of infinity.</summary>
    public static float Single(double value) => (float)Math.Min(value, float.MaxValue);

    public double Power(Punch punch) => punch switch
    {
        Punch.Uppercut => Uppercut,
        Punch.Straight => Straight,
        _ => Jab,
    };

    public double Cost(Punch punch) => Power(punch) * StaminaShare * 0.01f;

    /// <summary>What a punch deals that is not critical: the fist bandage lends it a little of the critical power.</summary>
    public double PlainDamage(double power) => power + power * CriticalPower * FistBandage * 0.005f;

    public double AfterMouthpiece(double damage) => damage - damage * Mouthpiece * 0.005f;

    /// <summary>A coach takes 5 percent a grade off a critical punch.</summary>
    public double AfterCoach(double damage) => damage + damage * (5 * Coach * -0.01f);
}
