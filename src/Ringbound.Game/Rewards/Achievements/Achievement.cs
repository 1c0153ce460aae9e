/*
 * Pairs a stored counter with a stored goal, and the rules for what a goal pays and which comes
 * next. The progress lives in the LocalStore passed to each method, so the shared static instances
 * hold only rules. A claim checks IsReached, pays RewardIn and then calls MoveGoalOn. The counter
 * is not reduced by a claim, so progress beyond one goal counts towards the next.
 */
namespace Ringbound.Game.Rewards;

/// <summary>A counter that pays gems each time it reaches its goal, which then moves on.</summary>
/// <param name="Reward">The gems for a goal.</param>
/// <param name="Next">The goal that follows a goal.</param>
public sealed record Achievement(StoredValue Counter, StoredValue Goal, Func<double, double> Reward, Func<double, double> Next)
{
    const int TopOnlineGrade = 16;
    const int ChampionPlace = Stages.Places - 1;

    public static readonly Achievement Wins = EveryTen(Stored.win, Stored.achieveWin);

    /// <summary>
    /// Goals rise by ten within a stage, then by nine from 90, and by one from the champion's place
    /// into the next stage. Goal 80 pays 80 and leads to 90, which pays 90 and leads to 99. The
    /// champion's place pays one gem more than its number.
    /// </summary>
    public static readonly Achievement Rank = new(
        Stored.playerRank,
        Stored.achieveRank,
        goal => goal % Stages.Places == ChampionPlace ? goal + 1 : goal,
        goal => goal + (goal % Stages.Places) switch { 90 => 9, ChampionPlace => 1, _ => 10 });

    public static readonly Achievement OnlineGrade =
        new(Stored.myOnlineRankGrade, Stored.achieveMyOnlineRankGrade, goal => goal == TopOnlineGrade ? 2000 : goal * 100, goal => goal + 1)
        {
            LastGoal = TopOnlineGrade,
        };

    public static readonly Achievement Boxes = EveryTen(Stored.gachaSum, Stored.achieveGachaSum);
    public static readonly Achievement Videos = EveryTen(Stored.adsSum, Stored.achieveAdsSum);

    /// <summary>
    /// The goals run 600, 1800, 3600, 7200 and on by 3600, paying 10, 20, 30 and then 30 each time.
    /// </summary>
    public static readonly Achievement PlayTime = new(
        Stored.playTime,
        Stored.achievePlayTime,
        goal => goal switch { 600 => 10, 1800 => 20, _ => 30 },
        goal => goal switch { 600 => 1800, 1800 => 3600, _ => goal + 3600 });

    /// <summary>
    /// The step depends on the goal just paid: 900 leads to 1000, 1000 to 2000, and 10,000 to
    /// 20,000.
    /// </summary>
    public static readonly Achievement BagHits =
        new(Stored.sandbagHitCount, Stored.achieveSandbagHitCount, _ => 10, goal => goal + goal switch { < 1000 => 100, < 10_000 => 1000, _ => 10_000 });

    public static readonly Achievement Combines = EveryTen(Stored.combineCount, Stored.achieveCombineCount);
    public static readonly Achievement Refines = EveryTen(Stored.refineCount, Stored.achieveRefineCount);
    public static readonly Achievement FightPoints = new(Stored.fightPoint, Stored.achieveOnlineFightPoint, _ => 10, goal => goal + 1);
    public static readonly Achievement MileageBoxes = EveryTen(Stored.mileageGachaSum, Stored.achieveMileageGachaSum, gems: 30);
    /// <summary>
    /// The reward grows within each hundred and starts over: goal 90 pays 90, 100 pays 100 and 110
    /// pays 10.
    /// </summary>
    public static readonly Achievement Skins = new(Stored.skinBuffNum, Stored.achieveSkinSum, goal => goal % 100 == 0 ? 100 : goal % 100, goal => goal + 10);
    public static readonly Achievement Decomposes = EveryTen(Stored.decomposeCount, Stored.achieveDecomposeCount);
    public static readonly Achievement Makes = EveryTen(Stored.makeCyborgCount, Stored.achieveMakeCyborgCount);

    public static readonly Achievement[] All =
        [Wins, Rank, OnlineGrade, Boxes, Videos, PlayTime, BagHits, Combines, Refines, FightPoints, MileageBoxes, Skins, Decomposes, Makes];

    /// <summary>
    /// With the default no goal lies beyond the last, so IsComplete stays false. For the online
    /// grade, paying goal 16 moves it to 17, which completes it.
    /// </summary>
    double LastGoal { get; init; } = double.MaxValue;

    public double CountIn(LocalStore store) => Read(store, Counter);

    public double GoalIn(LocalStore store) => Read(store, Goal);

    public int RewardIn(LocalStore store) => (int)Reward(GoalIn(store));

    public bool IsComplete(LocalStore store) => GoalIn(store) > LastGoal;

    public bool IsReached(LocalStore store) => CountIn(store) >= GoalIn(store);

    /// <summary>
    /// Writes through the goal's own type, as goals are stored as int or double. Any other kind of
    /// StoredValue would fail at the cast, here and in Read.
    /// </summary>
    public void MoveGoalOn(LocalStore store)
    {
        var next = Next(GoalIn(store));
        if (Goal is StoredInt whole)
            store[whole] = (int)next;
        else
            store[(StoredDouble)Goal] = next;
    }

    static Achievement EveryTen(StoredValue counter, StoredValue goal, int gems = 10) => new(counter, goal, _ => gems, reached => reached + 10);

    static double Read(LocalStore store, StoredValue value) => value is StoredInt whole ? store[whole] : store[(StoredDouble)value];
}
