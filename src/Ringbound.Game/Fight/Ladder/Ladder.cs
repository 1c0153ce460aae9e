namespace Ringbound.Game.Fight;

/// <summary>The 500 computer boxers by slot: how strong each is and what beating him pays.</summary>
public static class Ladder
{
    public const int Champion = Stages.Places - 1;

    const int LastFormulaReward = 199;

    /// <summary>From slot 100 on, each boxer is the one before him times these factors.</summary>
    static readonly (int UpTo, float Punches, float Defence, float Health, float Stamina)[] Growth =
    [
        (199, 1.03f, 1.03f, 1.03f, 1.03f),
        (389, 1.05f, 1.05f, 1.07f, 1.05f),
        (399, 1.25f, 1.25f, 1.27f, 1.25f),
        (499, 1.08f, 1.1f, 1.17f, 1.13f),
    ];

    static readonly Strength[] Boxers = Table();

    public static Strength StrengthAt(int slot) => Boxers[slot];

    /// <summary>0 is the lowest of a stage and <see cref="Champion"/> its best.</summary>
    public static int PlaceOf(int slot) => slot % Stages.Places;

    /// <summary>The place as the player reads it: 1 for the champion.</summary>
    public static int ShownPlaceOf(int slot) => Stages.Places - PlaceOf(slot);

    public static double Reward(int slot, double goldPowSum)
    {
        var last = Math.Min(slot, LastFormulaReward);
        var reward = BuffSums.Times(goldPowSum) * ((last + 1) * ((last < Stages.Places ? 1000 : 2000) * last + 100));
        for (var above = last; above < slot; above++)
            reward *= 1.12f;
        return reward;
    }

    /// <summary>The reward without the gold buff: what a challenge from the slot is charged by.</summary>
    public static double FightMoney(int slot, double goldPowSum) => Reward(slot, goldPowSum) / BuffSums.Times(goldPowSum);

    static Strength[] Table()
    {
        var table = new Strength[Faces.LadderCount];
        for (var slot = 0; slot < table.Length; slot++)
        {
            table[slot] = (slot < Stages.Places ? Amateur(slot) : Grown(table[slot - 1], slot)) with
            {
                StaminaShare = 100.0 - slot * 0.2f,
                Evasion = 2 * (slot + 1),
                AnsweringEvasion = 2 * (slot + 1),
                HitRate = slot,
            };
        }
        return table;
    }

    static Strength Amateur(float h) => new()
    {
        Jab = h * 0.27f * h + (h + 1),
        Straight = h * 0.39f * h + (h + 2),
        Uppercut = h * 0.83f * h + (h + 3),
        Defence = h * 0.28f * h + (h + 1),
        MaxHp = h * 7.3f * h + 10,
        MaxStamina = h * 3.8f * h + 30,
    };

    static Strength Grown(Strength below, int slot)
    {
        var by = Growth.First(band => slot <= band.UpTo);
        return new Strength
        {
            Jab = below.Jab * by.Punches,
            Straight = below.Straight * by.Punches,
            Uppercut = below.Uppercut * by.Punches,
            Defence = below.Defence * by.Defence,
            MaxHp = below.MaxHp * by.Health,
            MaxStamina = below.MaxStamina * by.Stamina,
        };
    }
}
