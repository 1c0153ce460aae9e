namespace Ringbound.Game.Online;

/// <summary>Another player's boxer, as his snapshot and the board describe him.</summary>
/// <param name="Values">His stored values, under the same declarations as the player's own.</param>
/// <param name="Country">A lower-case code, or null when unknown.</param>
/// <param name="Position">His place on the board, 0 being the first.</param>
/// <param name="IsChampion">He leads the fight board outright.</param>
public sealed record OnlineOpponent(LocalStore Values, string? Country, int Position, bool IsChampion)
{
    public string Name => Values[Stored.playerName];
}
