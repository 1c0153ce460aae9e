namespace Ringbound.Game.Online;

/// <summary>
/// One reading of a board. It finds the player's row by jumping ten pages at a time while a page begins above him, and
/// then going page by page from the last that did.
/// </summary>
public sealed class BoardReader(GameScene scene, Board board, string accountId)
{
    const int maxResultCount = 100;
    const int Jump = 10 * maxResultCount;
    const int RowsDrawn = 10;
    const int TopRows = 3;

    // The fight board's neighbours, by how many points above the player they stand.
    const int MostPointsAbove = 20;
    const int MostListed = 999;

    // Every row as it is read, so that one read twice is met twice as often.
    readonly List<BoardEntry> others = [];
    readonly int[] listed = new int[MostPointsAbove + 1];
    int ownValue;
    int lastPageAbove = maxResultCount;
    bool isJumping = true;

    public Standing Standing { get; private set; } = new(board);

    /// <summary>The reading broke off or was given up; answers still on their way are dropped.</summary>
    public bool HasStopped { get; private set; }

    /// <param name="value">The player's value on the board.</param>
    public void Start(int value)
    {
        ownValue = value;
        Read(0, rows =>
        {
            Standing = Standing with { Top = [.. rows.Take(TopRows)], Rows = Drawn(rows) };
            Search(0, rows);
        });
    }

    public void Stop() => HasStopped = true;

    void Read(int start, Action<IReadOnlyList<BoardEntry>> use) => Refusals.Await(scene, scene.Services.Backend.ReadLeaderboard(board.Statistic, start, maxResultCount), rows =>
    {
        if (HasStopped)
            return;
        if (board == Board.Fight)
            List(rows);
        if (rows.Count > 0)
            Standing = Standing with { endRank = rows[^1].Position };
        use(rows);
    }, Stop);

    void List(IReadOnlyList<BoardEntry> rows)
    {
        foreach (var row in rows)
        {
            if (row.AccountId != accountId && (long)row.Value - ownValue is >= 0 and <= MostPointsAbove and var above && listed[above] < MostListed)
            {
                listed[above]++;
                others.Add(row);
            }
        }
    }

    void SearchFrom(int start) => Read(start, rows => Search(start, rows));

    void Search(int start, IReadOnlyList<BoardEntry> rows)
    {
        if (OwnRowIn(rows) is { } own)
        {
            Found(own);
        }
        else if (isJumping && start > 0)
        {
            isJumping = rows.Count > 0 && rows[0].Value > ownValue;
            lastPageAbove = isJumping ? start : lastPageAbove;
            SearchFrom(isJumping ? start + Jump : lastPageAbove);
        }
        else if (rows.Count == maxResultCount)
        {
            SearchFrom(start + maxResultCount);
        }
        else
        {
            Stop();
        }
    }

    void Found(BoardEntry own)
    {
        if (board == Board.Single || own.Position < RowsDrawn)
            Complete(own, Standing.Rows);
        else
            Read(own.Position - (RowsDrawn - 1), rows => Complete(OwnRowIn(rows) ?? own, Drawn(rows)));
    }

    void Complete(BoardEntry own, IReadOnlyList<BoardEntry> rows) => Standing = Standing with { Own = own, Rows = rows, Others = [.. others] };

    /// <summary>No play earns a value below zero, so such a row is left out.</summary>
    BoardEntry[] Drawn(IReadOnlyList<BoardEntry> page) => [.. page.Take(board == Board.Single ? maxResultCount : RowsDrawn).Where(row => row.Value >= 0)];

    BoardEntry? OwnRowIn(IReadOnlyList<BoardEntry> rows) => rows.FirstOrDefault(row => row.AccountId == accountId);
}
