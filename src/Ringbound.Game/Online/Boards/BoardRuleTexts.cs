/*
 * Holds the rules shown for each leaderboard in Korean and English. Of picks the board's text,
 * fills the victory table with lines built from OnlineGrade, and ends every text with the monthly
 * notice.
 */
namespace Ringbound.Game.Online;

public static class BoardRuleTexts
{
    /// <summary>
    /// Opens with two line breaks because it is joined straight onto the rules.
    /// </summary>
    static readonly Phrase Monthly = new("\n\n*원활한 로딩을 위해 랭킹은 한달 간격으로 정리됩니다.", "\n\n*For smooth loading, rankings are arranged every month.");

    /// <summary>
    /// {0} takes the middle grades from OnlineGrade, but the first and last are written out here
    /// and must be changed by hand. Boards.VictoryPoints does the sum described: 3 wins and 2
    /// losses give 7, while 1 win and 5 losses give 0, not -2.
    /// </summary>
    static readonly Phrase Victory = new(
        """
        승점 랭킹전: 승점을 쌓아 랭킹을 올리는 무대입니다.
        (박진감 넘치는 경기를 위해 온라인 경기에서는 10%의 데미지가 적용됩니다)

        <랭킹 등급표>
        연습생: 승점 100점 미만
        {0}
        레전드: 승점 1만점 이상

        *승점 계산: (승수 x 3점) + (패수 x -1점)
        *승점 보상: 획득한 승점만큼 보석 획득
        *시합 상대: 상위 5위 ~ 하위 5위 중 랜덤 결정
        """,
        """
        Victory Ranking Match: This is the stage where you can gain Victory Points and rank up.
        (For an exciting match, 10% damage is applied in online matches)

        <Online Ranking Grade Table>
        Trainee: Less than 100 points
        {0}
        Legend:10000 points or more

        *Victory Point Calculation: (Win x 3 points) + (Lose x -1 point)
        *Victory Point Reward: Earn ems as you get Victory Points
        *Match Opponent: Randomized among the above 5 and bellow 5
        """);

    /// <summary>
    /// Must stay above GradeLines: static fields are set in the order they are written, and
    /// GradeLines uses this one at once.
    /// </summary>
    static readonly Phrase GradeLine = new("{0}: 승점 {1}점 이상", "{0}:{1} points or more");

    static readonly Phrase Fight = new(
        """
        파이트 랭킹전: 파이트 점수를 쌓아 랭킹을 올리는 무대입니다.
        (박진감 넘치는 경기를 위해 온라인 경기에서는 10%의 데미지가 적용됩니다)

        *플레이어와 파이트 점수가 비슷한 상대와 매칭이 됩니다.
        *파이트 점수가 높을수록 강자들이 포진해 있습니다.
        *가장 높은 파이트 점수를 쌓아 챔피언에 도전해보세요.
        """,
        """
        Fight Ranking Match: This is the stage where you can gain Fight Points and rank up.
        (For an exciting match, 10% damage is applied in online matches)

        *Matches opponents with similar player's Fight Points.
        *The higher your Fight Points, the stronger your opponents are.
        *Build your highest Fight Points to be the champion.
        """);

    /// <summary>
    /// The tie rule comes from Boards.SingleValue: in slot 5, 20 wins make 5,000,020 and 19 make
    /// 5,000,019.
    /// </summary>
    static readonly Phrase Single = new(
        """
        싱글 Top 100 랭킹

        *현재 가장 강한 유저의 싱글 순위를 확인할 수 있습니다.

        *순위가 동일하면 싱글 승리수가 높은 복서가 상위랭커가 됩니다.
        """,
        """
        Single Top 100 Ranking

        *You can check the single ranking of the strongest user.

        *If the rank is the same, the boxer with the highest single win is ranked higher.
        """);

    // The rules call the World grades by another Korean word than the board does.
    static readonly Phrase GradeLines = Phrase.Join("\n", OnlineGrade.All[1..^1]
        .Select(grade => GradeLine.With(grade.Name with { Korean = grade.Name.Korean.Replace("세계", "월드") }, grade.LowestPoints)));

    /// <summary>
    /// The switch binds tighter than the plus, so Monthly follows whichever text was chosen.
    /// </summary>
    public static Phrase Of(Board board) => board switch
    {
        Board.Victory => Victory.With(GradeLines),
        Board.Fight => Fight,
        _ => Single,
    } + Monthly;
}
