/*
 * Captions for the two ladder panels, and the terms of a bout as listed in each opponent's row.
 * Terms picks a template by whether the opponent stands above or below the player and fills in
 * amounts worked out with the current buffs.
 */
namespace Ringbound.Game.Fight;

public static class LadderTexts
{
    public static readonly Phrase Title = new("시합", "MATCH");
    public static readonly Phrase InfoTitle = new("시합정보", "MATCH INFO");
    public static readonly Phrase Select = new("상대선택", "Select");
    public static readonly Phrase Match = new("시합하기", "Match");
    public static readonly Phrase Back = new("뒤로", "Back");
    public static readonly Phrase Drops = new("부품파밍", "Parts");
    public static readonly Phrase WithTickets = new("경기시작 x {0}", "Fight x {0}");
    public static readonly Phrase Stamina = new("스테미나", "Stamina");
    public static readonly Phrase EvasionAndHitRate = new("회피율/적중률", "Evasion/Hit Rate");

    /// <summary>
    /// Here {3} is a negative climb that brings its own minus sign, so none is written before it:
    /// an opponent two places below gives "Rank -2". AgainstHigher writes the plus itself.
    /// </summary>
    static readonly Phrase AgainstLower = new(
        "승리시: 팬+{0} / 골드+{1}\n패배시: 랭킹{3} / 팬-{2}",
        "Win: +{0} Fans / +{1} Gold\nLose: Rank {3} / -{2} Fans");

    static readonly Phrase AgainstHigher = new(
        "대전료: {4}골드\n승리시: 랭킹+{3} / 팬+{0} / 골드+{1}\n패배시: 팬-{2}",
        "Charge: {4} Gold\nWin: Rank +{3} / +{0} Fans / +{1} Gold\nLose: -{2} Fans");

    /// <summary>
    /// Both templates receive the same five values in the same order, so a number in braces means
    /// the same in each. The charge, {4}, goes unused against a lower opponent.
    /// </summary>
    public static Phrase Terms(Challenge challenge, BuffSums sums) => (challenge.Climb > 0 ? AgainstHigher : AgainstLower).With(
        FightTexts.Fans(challenge.FansWon, sums),
        BigNumber.Text(challenge.Gold(sums.goldPowSum)),
        FightTexts.Fans(challenge.FansLost, sums),
        challenge.Climb,
        BigNumber.Text(challenge.Charge(sums.goldPowSum)));
}
