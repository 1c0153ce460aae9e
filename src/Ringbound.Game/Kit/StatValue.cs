namespace Ringbound.Game.Kit;

/// <summary>A value in a table of stats: every digit, and the same in units for a row that has no room for them.</summary>
public readonly record struct StatValue(Phrase Full, Phrase Compact)
{
    public static implicit operator StatValue(Phrase text) => new(text, text);

    public static implicit operator StatValue(string text) => new(text, text);

    /// <param name="format">Takes the amount as {0}.</param>
    public static StatValue Of(Phrase format, double amount, Func<double, string> digits) =>
        new(format.With(digits(amount)), format.With(BigNumber.Compact(amount)));
}
