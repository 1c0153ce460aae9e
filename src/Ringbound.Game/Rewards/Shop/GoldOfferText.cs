namespace Ringbound.Game.Rewards;

/// <summary>How the shop writes an amount of gold: in units from ten thousand up, and longer than the HUD would.</summary>
public static class GoldOfferText
{
    /// <summary>From this unit on the lower groups are cut off instead of rounded, and there are only three.</summary>
    const int FirstCutUnit = 7;

    static readonly Phrase Gold = new("{0} 골드", "{0} Gold");

    public static Phrase Of(double amount) => Gold.With(Phrase.Join(" ", [.. Terms(amount)]));

    static IEnumerable<Phrase> Terms(double amount)
    {
        var units = BigNumber.Units;
        var top = BigNumber.TopUnit(amount);
        var isCut = top >= FirstCutUnit;
        yield return Term(amount / units[top], top, cut: top > 1);
        if (amount % units[top] == 0)
            yield break;
        for (var unit = top - 1; unit >= Math.Max(1, top - (isCut ? 3 : 4)); unit--)
            yield return Term(amount % units[unit + 1] / units[unit], unit, isCut);
    }

    static Phrase Term(double count, int unit, bool cut) => Numbers.Whole(cut ? Math.Truncate(count) : count) + BigNumber.UnitWord(unit);
}
