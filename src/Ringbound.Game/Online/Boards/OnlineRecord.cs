using System.Globalization;

namespace Ringbound.Game.Online;

/// <summary>The player's online wins, losses and fight points, kept in his user data and mirrored on the boards.</summary>
public sealed class OnlineRecord(MainScene game) : MainComponent(game)
{
    public const int FewestGemsToClaim = 10;

    const string WinsKey = "OnlineWin";
    const string LossesKey = "OnlineLose";
    const string FightPointKey = "FightPoint";

    bool isZeroFightPoint;

    public int onlineWin { get; private set; }

    public int onlineLose { get; private set; }

    /// <summary>Gems earned with victory points and not claimed yet.</summary>
    public int winGem { get => store[Stored.winGem]; private set => store[Stored.winGem] = value; }

    int myPoint => Boards.VictoryPoints(onlineWin, onlineLose);

    public int ValueOn(Board board) => board switch
    {
        Board.Victory => myPoint,
        Board.Fight => dataCtrl.fightPoint,
        _ => Boards.SingleValue(dataCtrl.playerRank, dataCtrl.win),
    };

    /// <summary>Brings the player's value on a board up to date, here and on the back-end, and then goes on, whether it could or not.</summary>
    public void Refresh(Board board, Action then)
    {
        if (board == Board.Single)
        {
            dataCtrl.win = Math.Min(dataCtrl.win, Boards.MostWins);
            Refusals.Await(game, WriteStatistic(board), then, then);
            return;
        }
        Refusals.Await(game, backend.ReadUserData(store[Stored.UserID]), data =>
        {
            if (board == Board.Victory ? TryLoadWinsAndLosses(data) : TryLoadFightPoints(data))
                Refusals.Await(game, WriteStatistic(board), then, then);
            else
                then();
        }, then);
    }

    /// <summary>A match counts as lost until it is won, so that leaving it gains nothing.</summary>
    public void BookLoss(Board board)
    {
        if (board == Board.Victory)
        {
            onlineLose++;
            store.Add(Stored.winGem, -1);
        }
        else
        {
            isZeroFightPoint = dataCtrl.fightPoint <= 0;
            dataCtrl.fightPoint = isZeroFightPoint ? 0 : dataCtrl.fightPoint - 1;
        }
        Upload(board);
    }

    /// <summary>Takes the booked loss back and counts the win. A champion only keeps what he had.</summary>
    public void BookWin(Board board, bool defendedTitle)
    {
        if (board == Board.Victory)
        {
            onlineWin++;
            onlineLose--;
            store.Add(Stored.winGem, 4);
        }
        else
        {
            store.Add(Stored.fightPoint, defendedTitle || isZeroFightPoint ? 1 : 2);
        }
        Upload(board);
    }

    public void GetWinGemReward()
    {
        if (winGem < FewestGemsToClaim)
        {
            messageManager.MessageOn(MessageKind.TooFewVictoryGems);
            return;
        }
        store.Add(Stored.gem, winGem);
        messageManager.MessageOn(MessageKind.VictoryGemsReceived, Numbers.Whole(winGem));
        winGem = 0;
    }

    static int? Number(IReadOnlyDictionary<string, string> data, string key, int whenMissing) =>
        !data.TryGetValue(key, out var text) ? whenMissing
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : null;

    bool TryLoadWinsAndLosses(IReadOnlyDictionary<string, string> data)
    {
        if (Number(data, WinsKey, onlineWin) is not { } wins || Number(data, LossesKey, onlineLose) is not { } losses)
            return false;
        (onlineWin, onlineLose) = (wins, losses);
        dataCtrl.myOnlineRankGrade = OnlineGrade.Of(myPoint).Number;
        winGem = store[Stored.isFirstLeaderboardOpen] == 0 ? myPoint : Math.Max(0, winGem);
        store[Stored.isFirstLeaderboardOpen] = 1;
        return true;
    }

    // Read even on a device that has never had any, which would otherwise wipe the points earned on another.
    bool TryLoadFightPoints(IReadOnlyDictionary<string, string> data)
    {
        if (Number(data, FightPointKey, dataCtrl.fightPoint) is not { } points)
            return false;
        (dataCtrl.fightPoint, dataCtrl.isFightPointSet) = (points, 1);
        return true;
    }

    void Upload(Board board)
    {
        (string Key, int Value)[] values = board == Board.Victory ? [(WinsKey, onlineWin), (LossesKey, onlineLose)] : [(FightPointKey, dataCtrl.fightPoint)];
        var data = values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString(CultureInfo.InvariantCulture));
        Refusals.Await(game, backend.WriteUserData(data), () => Refusals.Await(game, WriteStatistic(board)));
    }

    Task WriteStatistic(Board board) => backend.WriteStatistics(new Statistic(board.Statistic, ValueOn(board)));
}
