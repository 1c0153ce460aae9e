/*
 * Words the messages around an online match: the search, the pairing, and the result for each
 * board. Pairing asks the Standing who is champion, so the titles follow the same tie rule as the
 * board.
 */
namespace Ringbound.Game.Online;

public static class MatchTexts
{
    public static readonly Phrase Finding = new("상대선수 찾는중...", "Finding opponent...");

    static readonly Phrase VictoryMatch = new("승점랭킹전", "Victory Ranking Match");
    static readonly Phrase FightMatch = new("<파이트 랭킹전>", "<Fight Ranking Match>");
    static readonly Phrase StartsSoon = new("{0}\n\n{1} VS {2}\n\n잠시 후 경기가 시작됩니다.", "{0}\n\n{1} VS {2}\n\nThe game will start soon");
    static readonly Phrase Placed = new("{0}위.{1}", "No.{0} {1}");
    static readonly Phrase TiedFirstOpponent = new("1위.{0}", "No1.{0}");
    static readonly Phrase Champion = new("챔피언.{0}", "Champion.{0}");

    public static Phrase Pairing(Standing standing, BoardEntry own, BoardEntry opponent)
    {
        // An opponent in first place without the title, as in a tie on the fight board, gets
        // "No1." and the name; the player in that spot gets the ordinary "No.1" form.
        var rival = opponent.Position == 0 && !standing.IsChampion(opponent) ? TiedFirstOpponent.With(opponent.DisplayName) : Titled(opponent);
        return StartsSoon.With(standing.Board == Board.Victory ? VictoryMatch : FightMatch, Titled(own), rival);

        // Positions count from zero, so position 4 reads "No.5".
        Phrase Titled(BoardEntry row) => standing.IsChampion(row) ? Champion.With(row.DisplayName) : Placed.With(row.Position + 1, row.DisplayName);
    }

    /// <summary>
    /// The victory board ignores the title. Its 3 gems are the net of OnlineRecord's bookings: 1
    /// taken beforehand, 4 added on the win.
    /// </summary>
    public static Phrase Won(Board board, bool defendedTitle) => (board, defendedTitle) switch
    {
        (Board.Victory, _) => new(
            "경기에서 승리했습니다!\n\n승점이 3점 올랐습니다!\n승점 보상 보석이 3개 지급되었습니다!",
            "You won the match!\n\nVictory Point increased by 3 points!\n3 reward gems were awarded!"),
        (_, true) => new("챔피언 방어전에 성공했습니다.", "Successfully defended the champion."),
        _ => new("경기에서 승리했습니다!\n\n파이트 랭킹이 올랐습니다.", "You won the match!\n\nYour fight rank is up."),
    };

    /// <summary>
    /// The gem named here was already taken by BookLoss.
    /// </summary>
    public static Phrase Lost(Board board) => board == Board.Victory
        ? new(
            "경기에서 패배했습니다.\n\n승점이 1점 감소했습니다!\n승점 보상 보석이 1개 감소했습니다!",
            "You lost in the match.\n\nVictory Point decreased by 1 points!\n1 reward gem is decreased.")
        : new("경기에서 패배했습니다.\n\n파이트 랭킹이 떨어졌습니다...", "You lost in the match.\n\nYour fight rank has fallen...");
}
