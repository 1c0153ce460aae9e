namespace Ringbound.Game.Core;

/// <summary>Large amounts in groups of four digits, each followed by its Korean unit word or its English letter.</summary>
public static class BigNumber
{
    const int MostTerms = 4;
    const string KoreanUnits = " 만억조경해자양구간정재극";
    const string EnglishUnits = " ABCDEFGHIJKL";

    public static readonly double[] Units = [1, 1e4, 1e8, 1e12, 1e16, 1e20, 1e24, 1e28, 1e32, 1e36, 1e40, 1e44, 1e48];

    /// <summary>The form of prices and rewards.</summary>
    /// <param name="down">Every group shown is rounded down, as for what the player holds.</param>
    public static Phrase Text(double amount, bool down = false) => new(Text(amount, KoreanUnits, down), Text(amount, EnglishUnits, down));

    public static Phrase HudGold(double amount, bool down = false) => new(Text(amount, KoreanUnits, down), EnglishHud(amount, down));

    public static Phrase HudFans(double amount, bool down = false) =>
        new(amount is >= 1e8 and < 1e12 ? Terms(amount, KoreanUnits, down: down) : Text(amount, KoreanUnits, down), EnglishHud(amount, down));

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

    static string Text(double amount, string words, bool down) => amount switch
    {
        < 1e8 => Numbers.Whole(amount),
        < 1e12 => $"{Terms(amount, words, 1, down: down)} {Group(amount % 1e8, 1, down)}",
        _ => Terms(amount, words, down: down),
    };

    static string EnglishHud(double amount, bool down) =>
        amount is >= 1e4 and < 1e12 ? $"{Terms(amount, EnglishUnits, down: down)} {Group(amount % 1e4, 1, down)}" : Text(amount, EnglishUnits, down);

    /// <param name="whole">The leading group is written from the double, beyond the limit of the price form.</param>
    static string Terms(double amount, string words, int most = MostTerms, bool whole = false, bool down = false)
    {
        var top = TopUnit(amount);
        var text = (whole ? Numbers.Whole(Math.Truncate(amount / Units[top])) : Group(amount, Units[top], down)) + words[top];
        for (var unit = top - 1; unit >= 1 && unit > top - most; unit--)
            text += $" {Group(amount % Units[unit + 1], Units[unit], down)}{words[unit]}";
        return text;
    }

    static string Group(double value, double unit, bool down)
    {
        var whole = Math.Truncate(value / unit);
        // A quotient of vast doubles can round up to the next whole number, a whole unit more than is held.
        if (down && whole * unit > value)
            whole--;
        return Numbers.Whole(Math.Min(whole, int.MaxValue));
    }
}
