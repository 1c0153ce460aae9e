/*
 * Builds the fight's captions in Korean and English from templates whose numbered holes are filled
 * by With. The methods choose a template and turn stored values into shown ones: a ladder slot
 * into a stage and a place, an online position into a number from 1, and a bout's rest time into a
 * countdown.
 */
namespace Ringbound.Game.Fight;

public static class FightTexts
{
    public static readonly Phrase Fight = new("경기시작", "Fight");
    public static readonly Phrase Withdraw = new("기권", "Withdraw");
    public static readonly Phrase Round = new("{0}라운드", "Round {0}");
    /// <summary>
    /// Differs from Round only by the space in the Korean text.
    /// </summary>
    public static readonly Phrase RoundColumn = new("{0} 라운드", "Round {0}");
    public static readonly Phrase KnockOutWin = new("K.O 승리!!!", "K.O win!!!");
    public static readonly Phrase KnockOutDefeat = new("K.O 패배...", "K.O defeat...");
    public static readonly Phrase DecisionWin = new("판정승!!!", "Decision Win!!!");
    public static readonly Phrase DecisionDefeat = new("판정패...", "Decision Defeat...");

    /// <summary>
    /// Follows the order of Strategy, whose values begin at 1, so VeryOffensive is at index 0.
    /// </summary>
    public static readonly Phrase[] Strategies =
        [new("매우 공격적", "All Attack"), new("공격적", "Offensive"), new("균형", "Balanced"), new("방어적", "Defensive"), new("매우 방어적", "All Guard")];

    static readonly Phrase Record = new("{0} {1}위({2}-{3}-{4})", "{0} No.{1}({2}-{3}-{4})");
    static readonly Phrase Contender = new("{0} {1}위. {2}", "{0} No.{1} {2}");
    static readonly Phrase StageChampion = new("{0} 챔피언. {1}", "{0} Champion.{1}");
    static readonly Phrase OnBoard = new("{0}위.{1}", "No.{0} {1}");
    static readonly Phrase Defending = new("챔피언.{0}", "Champion.{0}");
    /// <summary>
    /// Takes only the name, as the English text has the champion's 1 written in; the Korean equals
    /// that of Defending.
    /// </summary>
    static readonly Phrase Challenged = new("챔피언.{0}", "Champion.1 {0}");
    static readonly Phrase StartsIn = new("{0}초 후 자동시작", "Start in {0} seconds");

    /// <summary>
    /// At 1 the number is still shown; from 0 down the caption is Fight.
    /// </summary>
    public static Phrase FightOrWait(int remainTimeFight) => remainTimeFight < 1 ? Fight : Numbers.Countdown(remainTimeFight);

    public static Phrase RecordOf(DataCtrl data) => Record.With(
        ((Stage)data.rankGrade).Name, Ladder.ShownPlaceOf(data.playerRank), Numbers.Plain(data.totalFight), Numbers.Plain(data.win), Numbers.Plain(data.lose));

    /// <summary>A name with its place, the champion's being given as a number like any other.</summary>
    public static Phrase Numbered(int slot, Phrase name) => Contender.With(StageOf(slot), Ladder.ShownPlaceOf(slot), name);

    /// <summary>
    /// A stage's champion gets a title in place of a number, and everyone else goes through
    /// Numbered.
    /// </summary>
    public static Phrase Ranked(int slot, Phrase name) =>
        Ladder.PlaceOf(slot) == Ladder.Champion ? StageChampion.With(StageOf(slot), name) : Numbered(slot, name);

    /// <summary>
    /// Positions count from 0, so position 0 reads as No.1.
    /// </summary>
    public static Phrase OnlinePlayer(OnlineMatch match, string name) => match.DefendsTitle ? Defending.With(name) : OnBoard.With(match.PlayerPosition + 1, name);

    public static Phrase OnlineOpponent(OnlineOpponent opponent) =>
        opponent.IsChampion ? Challenged.With(opponent.Name) : OnBoard.With(opponent.Position + 1, opponent.Name);

    /// <summary>
    /// The opening is tested first, whatever the rest time. Otherwise a restTime of 5 reads as a
    /// start in 4 seconds, 2 as a start in 1, and 1 announces the round after bout.round; at 0 or
    /// below nothing is shown.
    /// </summary>
    public static Phrase Countdown(Bout bout) =>
        bout.IsOpening ? Round.With(1) + "!!"
        : bout.restTime >= 2 ? StartsIn.With(bout.restTime - 1)
        : bout.restTime == 1 ? Round.With(bout.round + 1) + "!!"
        : Phrase.Empty;

    /// <summary>Plain fans as every screen shows them: multiplied by the fan buff.</summary>
    public static string Fans(int plain, BuffSums sums) => Numbers.Whole(plain * BuffSums.Times(sums.FanPowSum));

    /// <summary>
    /// Slots run through the stages in order, so whole division drops the place: slots 0 to Places
    /// - 1 give stage 0, and slot Places begins stage 1.
    /// </summary>
    static Phrase StageOf(int slot) => ((Stage)(slot / Stages.Places)).Name;
}
