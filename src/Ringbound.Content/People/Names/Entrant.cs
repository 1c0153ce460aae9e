namespace Ringbound.Content;

/// <summary>A boxer on a ladder, all of whom are invented.</summary>
internal readonly record struct Entrant(string Country, string Korean, string English)
{
    public Phrase Name => new(Korean, English);
}
