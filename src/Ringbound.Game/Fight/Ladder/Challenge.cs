namespace Ringbound.Game.Fight;

/// <summary>The terms of a bout against one of the player's six neighbours on the ladder.</summary>
/// <param name="Climb">How many places above the player the opponent stands; negative for one below.</param>
public sealed record Challenge(int PlayerSlot, int Climb)
{
    static readonly Dictionary<int, Terms> ByClimb = new()
    {
        [3] = new(Gold: 8, FansWon: 30, FansLost: 3, Charge: 4, Lead: 10, Tickets: 4),
        [2] = new(Gold: 4, FansWon: 20, FansLost: 5, Charge: 2, Lead: 5, Tickets: 3),
        [1] = new(Gold: 2, FansWon: 10, FansLost: 7, Charge: 1, Lead: 0, Tickets: 2),
        [-1] = new(Gold: 1, FansWon: 3, FansLost: 10),
        [-2] = new(Gold: 0.8f, FansWon: 2, FansLost: 20),
        [-3] = new(Gold: 0.6f, FansWon: 1, FansLost: 30),
    };

    public int OpponentSlot => PlayerSlot + Climb;

    /// <summary>Whose name, face and flag the opponent has: the player has pushed everyone above him up one slot.</summary>
    public int Look => Climb > 0 ? OpponentSlot - 1 : OpponentSlot;

    public int FansWon => ByClimb[Climb].FansWon * (PlayerSlot + 1);

    public int FansLost => ByClimb[Climb].FansLost * (PlayerSlot + 1);

    public int Tickets => ByClimb[Climb].Tickets;

    /// <returns>Null unless the opponent is one of the six, within the player's stage.</returns>
    public static Challenge? Between(int playerSlot, int opponentSlot) =>
        ByClimb.ContainsKey(opponentSlot - playerSlot) && opponentSlot >= 0 && opponentSlot / Stages.Places == playerSlot / Stages.Places
            ? new Challenge(playerSlot, opponentSlot - playerSlot)
            : null;

    public double Gold(double goldPowSum) => Ladder.Reward(OpponentSlot, goldPowSum) * ByClimb[Climb].Gold;

    public double Charge(double goldPowSum) => Ladder.FightMoney(PlayerSlot, goldPowSum) * ByClimb[Climb].Charge;

    /// <summary>From the very bottom, where nobody else can be fought, the next boxer up takes any record.</summary>
    public bool Qualifies(double wins, double losses) =>
        ByClimb[Climb].Lead is not { } lead || wins >= losses + lead || Climb == 1 && Ladder.PlaceOf(PlayerSlot) == 0;

    /// <param name="Lead">By how much the wins must lead the losses.</param>
    sealed record Terms(float Gold, int FansWon, int FansLost, int Charge = 0, int? Lead = null, int Tickets = 1);
}
