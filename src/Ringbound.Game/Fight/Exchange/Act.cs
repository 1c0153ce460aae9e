namespace Ringbound.Game.Fight;

public enum Act
{
    Idle = 0,
    Attack = 1,
    Defence = 2,
    Evasion = 3,
    Hit = 4,
    Rest = 5,
    Win = 6,
    Lose = 7,

    /// <summary>Lost on points or by forfeit.</summary>
    JudgeLose = 8,
}
