/*
 * Selects a row of odds in ActChoice by value minus 1, so the values must run from 1 without gaps.
 */
namespace Ringbound.Game.Fight;

public enum Strategy
{
    VeryOffensive = 1,
    Offensive = 2,
    Balanced = 3,
    Defensive = 4,
    VeryDefensive = 5,
}
