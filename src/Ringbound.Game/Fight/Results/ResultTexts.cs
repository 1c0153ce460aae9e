/*
 * Wording of the result dialog, with helpers that fill in the amounts of a ladder bout. Results
 * passes the challenge and the current buffs to Rewards after a win and to Lost after a defeat,
 * and hands what they return to the dialog.
 */
namespace Ringbound.Game.Fight;

public static class ResultTexts
{
    public static readonly Phrase Title = new("경기결과", "RESULT");
    public static readonly Phrase Won = new("경기에서 승리했습니다!", "You won the match!");
    public static readonly Phrase Reward = new("<승리 보상>", "<Reward>");
    public static readonly Phrase GetReward = new("보상받기", "Get Reward");
    public static readonly Phrase TripleReward = new("보상 x3배", "Reward x3");

    static readonly Phrase Gold = new("{0} 골드", "{0} Gold");
    static readonly Phrase Fans = new("팬 {0}명", "{0} Fans");
    static readonly Phrase Drop = new("{0} 획득!", "{0} x1");
    static readonly Phrase Defeat = new("경기에서 패배했습니다.\n\n팬이 {0}명 줄었습니다.", "You lost in the match.\n\nFans decreased by {0}");

    /// <summary>
    /// Runs only as it is enumerated; the caller copies it into a list at once, which also gives
    /// the dialog the count it needs. The amounts are for a single payment, before any tripling.
    /// </summary>
    public static IEnumerable<(Picture Picture, Phrase Text)> Rewards(Challenge challenge, BuffSums sums, Material? drop)
    {
        yield return (Icons.Of(Icon.Gold), Gold.With(BigNumber.Text(challenge.Gold(sums.goldPowSum))));
        yield return (Icons.Of(Icon.Fan), Fans.With(FightTexts.Fans(challenge.FansWon, sums)));
        // Without a drop the list has two entries, with one it has three.
        if (drop is not null)
            yield return (drop.Picture, Drop.With(drop.Name));
    }

    public static Phrase Lost(Challenge challenge, BuffSums sums) => Defeat.With(FightTexts.Fans(challenge.FansLost, sums));
}
