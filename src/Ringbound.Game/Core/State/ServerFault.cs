namespace Ringbound.Game.Core;

/// <summary>Where a boxer stands with the compensation for the server fault; stored as <c>serverBugReward</c>.</summary>
public enum ServerFault
{
    NewPlayer = 0,
    Due = 1,
    NotAffected = 4,
    Paid = 10,
}
