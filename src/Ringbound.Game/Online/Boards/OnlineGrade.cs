/*
 * Turns victory points into one of a fixed ladder of grades, which All flattens from the leagues
 * and Of searches.
 */
namespace Ringbound.Game.Online;

/// <summary>One of the seventeen grades that victory points earn.</summary>
public sealed record OnlineGrade(int Number, int LowestPoints, Phrase Name, Color Frame)
{
    /// <summary>
    /// Must stay above All, since static fields are initialised in textual order. Thresholds must
    /// rise throughout, because Of takes the last match.
    /// </summary>
    static readonly (Phrase Name, Color Frame, int[] LowestPoints)[] Leagues =
    [
        (new("연습생", "Trainee"), Stage.Amateur.CardColor, [0]),
        (new("아마{0}", "Ama{0}"), Palette.Green, [100, 200, 300, 400, 500]),
        (new("프로{0}", "Pro{0}"), Stage.Pro.CardColor, [1000, 1500, 2000, 2500, 3000]),
        (new("세계{0}", "World{0}"), Stage.Legend.CardColor, [4000, 5000, 6000, 7000, 8000]),
        (new("전설", "Legend"), Stage.Cyborg.CardColor, [10_000]),
    ];

    public static readonly OnlineGrade[] All =
    [
        .. Leagues
            .SelectMany(league => league.LowestPoints.Select((points, step) => (points, Name: league.Name.With(step + 1), league.Frame)))
            .Select((grade, number) => new OnlineGrade(number, grade.points, grade.Name, grade.Frame)),
    ];

    /// <summary>
    /// 250 points give grade 2, "Ama2", from 200. Negative points count as 0, so a match exists.
    /// </summary>
    public static OnlineGrade Of(int victoryPoints) => All.Last(grade => grade.LowestPoints <= Math.Max(0, victoryPoints));
}
