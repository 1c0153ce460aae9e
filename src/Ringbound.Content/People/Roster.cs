namespace Ringbound.Content;

/// <summary>Who the ladder's boxers are.</summary>
public static class Roster
{
    /// <param name="index">0 to 99.</param>
    public static Phrase WorldName(int index) => $"World {index}";

    /// <param name="index">0 to 99.</param>
    public static Phrase LegendName(int index) => $"Legend {index}";

    /// <summary>The lower-case country code of a ladder face.</summary>
    public static string Country(int face) => "kr";
}
