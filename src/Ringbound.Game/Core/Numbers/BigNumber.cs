namespace Ringbound.Game.Core;

/// <summary>Large amounts in groups of four digits, each followed by its Korean unit word or its English letter.</summary>
public static class BigNumber
{
    const int MostTerms = 4;
    const string KoreanUnits = " 만억조경해자양구간정재극";
    const string EnglishUnits = " ABCDEFGHIJKL";

    public static readonly double[] Units = [1, 1e4, 1e8, 1e12, 1e16, 1e20, 1e24, 1e28, 1e32, 1e36, 1e40, 1e44, 1e48];

    /// <summary>The form of prices and rewards.</summary>
    public static Phrase Text(double amount) => new(Text(amount, KoreanUnits), Text(amount, EnglishUnits));

    public static Phrase HudGold(double amount) => new(Text(amount, KoreanUnits), EnglishHud(amount));

    public static Phrase HudFans(double amount) =>
        new(amount is >= 1e8 and < 1e12 ? Terms(amount, KoreanUnits) : Text(amount, KoreanUnits), EnglishHud(amount));

    /// <summary>Only the leading term, for round amounts of 10,000 and more.</summary>
    public static Phrase Leading(double amount) => new(Terms(amount, KoreanUnits, 1), Terms(amount, EnglishUnits, 1));

    /// <summary>Every digit for as long as a bar has room for them, then the two leading terms.</summary>
    public static Phrase Compact(double amount) => amount switch
    {
        <= -1e12 => "-" + Compact(-amount),
        < 1e12 => Numbers.Whole(amount),
        _ => new Phrase(Terms(amount, KoreanUnits, 2, whole: true), Terms(amount, EnglishUnits, 2, whole: true)),
    };

    public static Phrase UnitWord(int unit) => new($"{KoreanUnits[unit]}", $"{EnglishUnits[unit]}");

    /// <summary>The largest of the <see cref="Units"/> that an amount reaches, ten thousand at the least.</summary>
    public static int TopUnit(double amount)
    {
        var top = Units.Length - 1;
        while (top > 1 && amount < Units[top])
            top--;
        return top;
    }

    static string Text(double amount, string words) => amount switch
    {
        < 1e8 => Numbers.Whole(amount),
        < 1e12 => $"{Terms(amount, words, 1)} {Group(amount % 1e8)}",
        _ => Terms(amount, words),
    };

    static string EnglishHud(double amount) =>
        amount is >= 1e4 and < 1e12 ? $"{Terms(amount, EnglishUnits)} {Group(amount % 1e4)}" : Text(amount, EnglishUnits);

    /// <param name="whole">The leading group is written from the double, beyond the limit of the price form.</param>
    static string Terms(double amount, string words, int most = MostTerms, bool whole = false)
    {
        var top = TopUnit(amount);
        var leading = amount / Units[top];
        var text = (whole ? Numbers.Whole(Math.Truncate(leading)) : Group(leading)) + words[top];
        for (var unit = top - 1; unit >= 1 && unit > top - most; unit--)
            text += $" {Group(amount % Units[unit + 1] / Units[unit])}{words[unit]}";
        return text;
    }

    static string Group(double value) => Numbers.Whole(Math.Min(Math.Truncate(value), int.MaxValue));
}
