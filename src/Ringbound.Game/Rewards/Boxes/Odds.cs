namespace Ringbound.Game.Rewards;

/// <summary>The chances of a box's outcomes. The draw and the help both read them here.</summary>
/// <param name="chances">Of each outcome, in ten thousand.</param>
public sealed class Odds(params int[] chances)
{
    const int Certain = 10_000;

    /// <summary>By how many grades an item lies above its box's grade.</summary>
    public static readonly Odds Equipment = new(4000, 3000, 1500, 1000, 365, 100, 30, 5);

    /// <summary>Low quality, general and advanced material.</summary>
    public static readonly Odds Parts = new(6000, 3000, 1000);

    public int Count => chances.Length;

    public string Percent(int outcome) => Numbers.Plain(chances[outcome] * 100.0 / Certain) + "%";

    public int Roll(Random random)
    {
        var outcome = 0;
        for (var draw = random.Next(1, Certain + 1); draw > chances[outcome]; outcome++)
            draw -= chances[outcome];
        return outcome;
    }

    /// <summary>One line for each grade, such as "AA: 3.65%".</summary>
    public string ByGrade(int boxGrade) =>
        string.Join('\n', Enumerable.Range(0, Count).Select(step => $"{Grades.Letters[boxGrade + step]}: {Percent(step)}"));
}
