/*
 * Turns a board's raw numbers into the phrases that players read. Place, Who and Score describe
 * any row, and BoardRows puts them together; OwnLine sums up the player himself, during the search
 * as well as after it. Positions arrive counted from zero and are shown from one. Single-board
 * values pack ladder slot and wins into one number, which Boards.ReadSingleValue takes apart.
 */
namespace Ringbound.Game.Online;

public static class BoardTexts
{
    public static readonly Phrase TopHeading = new("<전설의 복서>", "<Legendary Boxer>");
    public static readonly Phrase Claim = new("승점보상받기", "Receive");
    public static readonly Phrase OnlineMatch = new("온라인 경기", "Online Match");

    static readonly Phrase Number = new("{0}위", "No.{0}");
    static readonly Phrase Champ = new("챔피언", "CHAMP");
    static readonly Phrase Champion = new("챔피언", "Champion");
    static readonly Phrase MyRanking = new("내순위: {0}\n{1}", "My ranking: {0}\n{1}");
    static readonly Phrase VictoryPoint = new("승점: {0}", "Victory Point: {0}");
    /// <summary>
    /// Begins with a space because it is added directly after the score; 7 wins and 3 losses read "
    /// (10-7-3)".
    /// </summary>
    static readonly Phrase Record = new(" ({0}전 {1}승 {2}패)", " ({0}-{1}-{2})");
    static readonly Phrase FightPoint = new("파이트 점수: {0}", "Fight Point: {0}");
    static readonly Phrase Wins = new("{0}승", "{0}wins");
    /// <summary>
    /// Used in the board's rows only; the player's own line keeps the stage's own name.
    /// </summary>
    static readonly Phrase SingleAmateur = new("아마추어", "Amature");

    public static Phrase Title(Board board) => board switch
    {
        Board.Victory => new("승점랭킹", "POINT RANKING"),
        Board.Fight => new("파이트랭킹", "FIGHT RANKING"),
        _ => new("싱글 Top100", "Single Top100"),
    };

    public static Phrase Tab(Board board) => board switch
    {
        Board.Victory => new("승점랭킹", "Point Ranking"),
        Board.Fight => new("파이트랭킹", "Fight Ranking"),
        _ => new("싱글랭킹", "Single Ranking"),
    };

    public static Phrase Loading(Board board) => board switch
    {
        Board.Victory => new("승점 랭킹 불러오는 중...", "Loading victory ranking..."),
        Board.Fight => new("파이트 랭킹 불러오는 중...", "Loading fight ranking..."),
        _ => new("싱글 Top100 불러오는 중...", "Loading Single Top100..."),
    };

    public static Phrase Place(Standing standing, BoardEntry row) => standing.IsChampion(row) ? Champ : Number.With(row.Position + 1);

    /// <summary>The name, and what the value makes of its owner.</summary>
    public static Phrase Who(Board board, BoardEntry row) => board switch
    {
        Board.Victory => row.DisplayName + " (" + OnlineGrade.Of(row.Value).Name + ")",
        Board.Fight => row.DisplayName,
        _ => row.DisplayName + " (" + LadderPlace(row.Value, stage => stage == Stage.Amateur ? SingleAmateur : stage.Name) + ")",
    };

    /// <summary>
    /// On the single board only the wins are shown: a value of 12,000,345 is slot 12 with 345 wins,
    /// and gives 345.
    /// </summary>
    public static Phrase Score(Board board, int value) => board switch
    {
        Board.Victory => VictoryPoint.With(Numbers.Whole(value)),
        Board.Fight => FightPoint.With(Numbers.Whole(value)),
        _ => Wins.With(Numbers.Whole(Boards.ReadSingleValue(value).Wins)),
    };

    /// <summary>While the search runs, the place is that of the row just read.</summary>
    public static Phrase OwnLine(Standing standing, OnlineRecord record)
    {
        // With neither an own row nor a row read so far there is no place to tell, so the line
        // stays empty.
        if ((standing.Own?.Position ?? standing.endRank) is not { } position)
            return Phrase.Empty;
        // Only the player's own row can make him champion; the row last read during the search
        // belongs to somebody else.
        var place = standing.Own is { } own && standing.IsChampion(own) ? Champion : Number.With(position + 1);
        // Until his row is found, the value comes from the local record; afterwards the board's
        // value counts, even if the two differ.
        var value = standing.Own?.Value ?? record.ValueOn(standing.Board);
        var score = Score(standing.Board, value);
        return MyRanking.With(place, standing.Board switch
        {
            Board.Victory => score + Record.With(record.onlineWin + record.onlineLose, record.onlineWin, record.onlineLose),
            Board.Fight => score,
            _ => LadderPlace(value, stage => stage.Name) + "\n" + score,
        });
    }

    /// <summary>
    /// The caller supplies the stage's name, since rows and the own line word Amateur differently.
    /// </summary>
    static Phrase LadderPlace(int singleValue, Func<Stage, Phrase> name)
    {
        // This place already counts down to 1 as the slot rises within a stage, so unlike a row's
        // position it gets no 1 added.
        var (stage, place, _) = Boards.ReadSingleValue(singleValue);
        return name(stage) + " " + Number.With(place);
    }
}
