namespace Ringbound.Game.Online;

/// <summary>An online match as it was arranged.</summary>
/// <param name="PlayerPosition">The player's place on the board, 0 being the first.</param>
/// <param name="DefendsTitle">The player leads the fight board outright.</param>
public sealed record OnlineMatch(OnlineOpponent Opponent, int PlayerPosition, bool DefendsTitle);
