/*
 * The values index Moves.All, so both must keep the same order.
 */
namespace Ringbound.Content;

public enum BoxerTrigger
{
    Idle,
    Attack,
    Straight,
    Uppercut,
    Deffence,
    Evasion,
    Hit,
    Rest,
    Win,
    Lose,
    JudgeLose,
    Display,
}
