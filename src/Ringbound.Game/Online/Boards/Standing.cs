namespace Ringbound.Game.Online;

/// <summary>What has been read of a board so far.</summary>
public sealed record Standing(Board Board)
{
    /// <summary>The first three.</summary>
    public IReadOnlyList<BoardEntry> Top { get; init; } = [];

    /// <summary>The rows to draw: the ten that end with the player's, the top ten, or the single board's first hundred.</summary>
    public IReadOnlyList<BoardEntry> Rows { get; init; } = [];

    /// <summary>The player's row, once the reading is complete.</summary>
    public BoardEntry? Own { get; init; }

    /// <summary>The position of the last row read.</summary>
    public int? endRank { get; init; }

    /// <summary>Every other player's row that was read on the way.</summary>
    public IReadOnlyList<BoardEntry> Others { get; init; } = [];

    /// <summary>On the fight board a tie for first place makes no champion.</summary>
    public bool IsChampion(BoardEntry row) => row.Position == 0 && Board switch
    {
        Board.Victory => true,
        Board.Fight => row.Value > (Top.Count > 1 ? Top[1].Value : 0),
        _ => false,
    };
}
