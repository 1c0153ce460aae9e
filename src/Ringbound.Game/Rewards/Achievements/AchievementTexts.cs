/*
 * Turns the state of every listed achievement into the two phrases a reward screen can show: the
 * goal, and how far the boxer is now. All pairs each achievement with an icon and a Describe
 * function, which reads the store afresh on every call, so the wording follows progress. Simple
 * tallies go through Counted, while rank, online grade and play time have functions of their own
 * because their wording changes with the state.
 */
namespace Ringbound.Game.Rewards;

/// <param name="Describe">What there is to achieve, and how far the boxer has come.</param>
public sealed record AchievementTexts(Achievement Achievement, Icon Icon, Func<LocalStore, (Phrase Goal, Phrase Now)> Describe)
{
    public static readonly Phrase Title = new("업적보상", "ACHIEVEMENT");
    public static readonly Phrase Complete = new("완료!", "Complete!");

    /// <summary>
    /// Must stay above All: static fields initialise in textual order, and Counted receives this
    /// value while All is being built.
    /// </summary>
    static readonly Phrase Times = new("(현재 {0}회)", "({0} now)");
    static readonly Phrase Current = new("(현재 {0})", "({0} now)");

    public static readonly AchievementTexts[] All =
    [
        Counted(Achievement.Wins, Icon.AchieveWins, new("{1} 전적\n{0}승 달성", "Achieve\n{0}\nTotal Victory"), new("(현재 {0}승)", "({0} wins now)")),
        new(Achievement.Rank, Icon.AchieveRank, Rank),
        new(Achievement.OnlineGrade, Icon.AchieveOnlineGrade, PvpGrade),
        Counted(Achievement.Boxes, Icon.AchieveBoxes, new("뽑기 횟수\n{0}회 달성", "Achieve\n{0}\nBox Open"), Times),
        Counted(Achievement.Videos, Icon.AchieveVideos, new("광고시청 횟수\n{0}회 달성", "Achieve\n{0}\nAd Viewing"), Times),
        new(Achievement.PlayTime, Icon.AchievePlayTime, PlayTime),
        Counted(Achievement.BagHits, Icon.AchieveBagHits, new("샌드백 타격수\n{0}회 달성", "Achieve\n{0}\nPunching Bag Hit"), Times),
        Counted(Achievement.Combines, Icon.AchieveCombines, new("합성 횟수\n{0}회 달성", "Achieve\n{0}\nof Combination"), Times),
        Counted(Achievement.Refines, Icon.AchieveRefines, new("강화 횟수\n{0}회 달성", "Achieve\n{0}\nof Refining"), Times),
        Counted(Achievement.FightPoints, Icon.AchieveFightPoints, new("PVP 파이트점수\n{0}점 달성", "Achieve\n{0}\nPVP Fight Point"), new("(현재 {0}점)", "({0} now)")),
        Counted(Achievement.MileageBoxes, Icon.AchieveMileageBoxes, new("마일리지 뽑기 횟수\n{0}회 달성", "Achieve\n{0}\nMileage Box Open"), Times),
        Counted(Achievement.Skins, Icon.AchieveSkins, new("스킨\n{0}종류 획득", "Achieve\nObtain {0}\nSkins"), new("(현재 {0}종류)", "({0} skins now)")),
        Counted(Achievement.Decomposes, Icon.AchieveDecomposes, new("분해 횟수\n{0}회 달성", "Achieve\n{0}\nof Decomposing"), Times),
        Counted(Achievement.Makes, Icon.AchieveMakes, new("제작 횟수\n{0}회 달성", "Achieve\n{0}\nof Make Cyborg"), Times),
    ];

    /// <param name="goal">Takes the goal as {0} and the stage's name as {1}.</param>
    static AchievementTexts Counted(Achievement achievement, Icon icon, Phrase goal, Phrase now) => new(achievement, icon, store => (
        goal.With(Numbers.Whole(achievement.GoalIn(store)), StageOf(store).Name),
        now.With(Numbers.Whole(achievement.CountIn(store)))));

    /// <summary>
    /// The stage comes from rankGrade alone; it is not worked out from the goal or the player's
    /// slot.
    /// </summary>
    static Stage StageOf(LocalStore store) => (Stage)store[Stored.rankGrade];

    /// <summary>
    /// A goal that is no multiple of Stages.Places is a place within a stage; a multiple is a
    /// debut.
    /// </summary>
    static (Phrase, Phrase) Rank(LocalStore store)
    {
        var (goal, slot, stage) = (store[Stored.achieveRank], store[Stored.playerRank], StageOf(store));
        if (goal % Stages.Places != 0)
        {
            // Slots count upwards but places count down. If Places were 10, goal 23 would leave 3
            // and read as No.7, and slot 20 would leave 0 and read as No.10.
            return (
                new Phrase("{0}랭킹\n{1}위 달성", "Achieve\n{0} Ranking\nNo.{1}").With(stage.Name, Stages.Places - goal % Stages.Places),
                new Phrase("(현재 {0}위)", "(No.{0} now)").With(Stages.Places - slot % Stages.Places));
        }
        // A debut that has been made keeps its name until it is claimed, however far the boxer has climbed since.
        return (slot >= goal ? stage : stage + 1) switch
        {
            Stage.Cyborg when stage == Stage.Legend => (new("전설의 복서\n등극 완료!", "Legendary Boxer\nCompleted!"), Phrase.Empty),
            > Stage.Cyborg => (new("사이보그 챔피언\n등극 완료!", "Cyborg Champ\nCompleted!"), Phrase.Empty),
            var debut => (new Phrase("{0} 데뷔", "{0} debut").With(debut.Name), Current.With(stage.Name)),
        };
    }

    /// <summary>
    /// Completion is tested first, so the stored goal is used as an index into OnlineGrade.All only
    /// while a grade is still to be reached.
    /// </summary>
    static (Phrase, Phrase) PvpGrade(LocalStore store) => Achievement.OnlineGrade.IsComplete(store)
        ? (new("PVP 랭킹등급\n업적달성 완료!", "Completed\nPVP Ranking\nAchievement!"), Phrase.Empty)
        : (new Phrase("PVP 랭킹등급\n{0} 달성", "Achieve\nPVP Ranking\n{0}").With(OnlineGrade.All[store[Stored.achieveMyOnlineRankGrade]].Name),
            Current.With(OnlineGrade.All[store[Stored.myOnlineRankGrade]].Name));

    static (Phrase, Phrase) PlayTime(LocalStore store)
    {
        // Both values are stored in seconds and cut down to whole minutes. The goal alone picks
        // the unit: with a goal of 30 minutes, 75 played minutes read as "75 min", while a goal of
        // 7200 seconds reads as 2 hours and 5400 played seconds as 1h 30m.
        var (goal, minutes) = (store[Stored.achievePlayTime] / 60, store[Stored.playTime] / 60);
        return goal < 60
            ? (new Phrase("플레이 시간\n{0}분 달성", "Achieve\n{0} min\nof Play Time").With(goal),
                new Phrase("(현재 {0}분)", "({0} min now)").With(Numbers.Whole(minutes)))
            : (new Phrase("플레이 시간\n{0}시간 달성", "Achieve\n{0} hours\nof Play TIme").With(Numbers.Whole(goal / 60)),
                new Phrase("(현재\n{0}시간 {1}분)", "({0}h {1}m now)").With(Numbers.Whole(minutes / 60), minutes % 60));
    }
}
