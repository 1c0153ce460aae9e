namespace Ringbound.Game.Fight;

/// <summary>The points of a bout's finished rounds.</summary>
public sealed class Scorecard : List<(int Player, int Opponent)>
{
    /// <summary>By rounds won, then by the points of all rounds; a tie goes to the player.</summary>
    public bool PlayerWins => this.Sum(round => Math.Sign(round.Player - round.Opponent)) is var lead && lead != 0
        ? lead > 0
        : this.Sum(round => round.Player - round.Opponent) >= 0;
}
