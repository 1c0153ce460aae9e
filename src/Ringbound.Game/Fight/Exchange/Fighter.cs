namespace Ringbound.Game.Fight;

/// <summary>One of the two boxers of a bout, as he stands now.</summary>
/// <param name="condition">Where the player's health and stamina are kept from bout to bout; an opponent's live only in the bout.</param>
public sealed class Fighter(LocalStore? condition, Func<Strength> strength)
{
    double hp, stamina;

    public Strength Strength => strength();

    /// <summary>A computer boxer's slot. They play by simpler rules than boxers who belong to a player.</summary>
    public int? LadderSlot { get; private init; }

    public double Hp { get => Read(Stored.currentHp, hp); set => Write(Stored.currentHp, ref hp, value); }

    public double Stamina { get => Read(Stored.currentStamina, stamina); set => Write(Stored.currentStamina, ref stamina, value); }

    /// <summary>Stamina recovers only up to this, and it sinks while a round runs.</summary>
    public double StaminaCap { get; set; }

    /// <summary>
    /// Measured in the digits that his stamina is kept to: a full bar of the player's, kept to the store's 15, is not short of
    /// a cap that holds them all.
    /// </summary>
    public bool IsShortOfCap => Stamina < (condition is null ? StaminaCap : DoubleText.Round(StaminaCap));

    public Act Act { get; set; }

    /// <summary>The points of the present round.</summary>
    public int Score { get; set; }

    public double MinStamina => LadderSlot is null ? Strength.MinStamina : Strength.Jab;

    public bool IsTired => Stamina < MinStamina;

    /// <summary>A block never knocks out, so a boxer who is spent and at his last point of health can no longer block.</summary>
    public bool CanBlock => !(IsTired && Hp == 1);

    public static Fighter OnLadder(int slot) => Fresh(Ladder.StrengthAt(slot), slot);

    public static Fighter Online(LocalStore values) => Fresh(Strength.Of(values, BuffSums.Of(values)), null);

    static Fighter Fresh(Strength strength, int? slot) => new(null, () => strength)
    {
        LadderSlot = slot,
        Hp = strength.MaxHp,
        Stamina = strength.MaxStamina,
        StaminaCap = strength.MaxStamina,
    };

    double Read(StoredDouble key, double own) => condition?[key] ?? own;

    void Write(StoredDouble key, ref double own, double value)
    {
        if (condition is null)
            own = value;
        else
            condition[key] = value;
    }
}
