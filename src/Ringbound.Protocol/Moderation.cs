namespace Ringbound.Protocol;

/// <summary>The statistics by which the operator keeps an account out, as both the game and the service read them.</summary>
public static class Moderation
{
    /// <summary>At <see cref="Flagged"/> the account may not enter the game, and the service takes no write of it.</summary>
    public const string LoginNum = "LoginNum";

    /// <summary>At <see cref="Flagged"/> the account is on no board.</summary>
    public const string LeaderboardNum = "LeaderboardNum";

    public const int Normal = 1;
    public const int Flagged = 2;
}
