namespace Ringbound.Game.Core;

/// <summary>
/// The player's own gold and fans in the forms of <see cref="BigNumber"/>, but rounded down in every digit shown,
/// so that the screen never promises more than he can pay. Prices and rewards keep their own rounding.
/// </summary>
public static class HeldAmount
{
    const string KoreanUnits = " 만억조경해자양구간정재극";
    const string EnglishUnits = " ABCDEFGHIJKL";

    public static Phrase HudGold(double amount)
    {
        var held = Math.Floor(amount);
        return new(SlotForm(held, KoreanUnits), EnglishHud(held));
    }

    public static Phrase HudFans(double amount)
    {
        var held = Math.Floor(amount);
        return new(held is >= 1e8 and < 1e12 ? Terms(held, KoreanUnits) : SlotForm(held, KoreanUnits), EnglishHud(held));
    }

    /// <summary>The form of a saved boxer's gold and fans.</summary>
    public static Phrase Saved(double amount)
    {
        var held = Math.Floor(amount);
        return new(SlotForm(held, KoreanUnits), SlotForm(held, EnglishUnits));
    }

    static string SlotForm(double held, string words) => held switch
    {
        < 1e8 => Numbers.Whole(held),
        < 1e12 => $"{Terms(held, words, 1)} {Numbers.Whole(held % 1e8)}",
        _ => Terms(held, words),
    };

    static string EnglishHud(double held) =>
        held is >= 1e4 and < 1e12 ? $"{Terms(held, EnglishUnits)} {Numbers.Whole(held % 1e4)}" : SlotForm(held, EnglishUnits);

    static string Terms(double held, string words, int most = 4)
    {
        var units = BigNumber.Units;
        var top = BigNumber.TopUnit(held);
        var text = Group(held, units[top]) + words[top];
        for (var unit = top - 1; unit >= 1 && unit > top - most; unit--)
            text += $" {Group(held % units[unit + 1], units[unit])}{words[unit]}";
        return text;
    }

    // A quotient of vast doubles can round up to the next whole number, which would show a whole unit more than is held.
    static string Group(double value, double unit)
    {
        var whole = Math.Floor(value / unit);
        if (whole * unit > value)
            whole--;
        return Numbers.Whole(Math.Min(whole, int.MaxValue));
    }
}
