namespace Ringbound.Content;

/// <summary>Who the ladder's boxers are.</summary>
public static class Roster
{
    const int FirstWorld = 200;
    const int FirstLegend = 300;

    static readonly string[] MachineMakers =
        ["us", "jp", "de", "kr", "cn", "gb", "in", "fr", "se", "br", "ca", "tw", "it", "ng", "ch", "au", "sg", "mx", "fi", "za", "nl", "ae", "pl"];

    /// <param name="index">0 to 99.</param>
    public static Phrase WorldName(int index) => WorldBoxers.All[index].Name;

    /// <param name="index">0 to 99.</param>
    public static Phrase LegendName(int index) => LegendBoxers.All[index].Name;

    /// <summary>The lower-case country code of a ladder face.</summary>
    public static string Country(int face) => face switch
    {
        < FirstWorld => "kr",
        < FirstLegend => WorldBoxers.All[face - FirstWorld].Country,
        < Faces.FirstMachine => LegendBoxers.All[face - FirstLegend].Country,
        _ => MachineMakers[face % MachineMakers.Length],
    };
}
