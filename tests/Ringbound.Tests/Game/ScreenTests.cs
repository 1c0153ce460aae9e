/*
 * Takes each catalogued screen in every language and looks at all its texts for one that had to
 * shrink too far, lacks a glyph or breaks inside a number. FaultOf gives null for a sound text,
 * and the test joins the distinct faults into its failure message.
 */
using System.Text.RegularExpressions;
using Ringbound.Tools;

namespace Ringbound.Tests;

public class ScreenTests
{
    public static TheoryData<string> Names => [.. Catalogue.Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_is_readable_inside_its_box(string name)
    {
        var shot = Catalogue.Shots.Single(shot => shot.Name == name);
        var faults = Enum.GetValues<Language>().SelectMany(language => shot.Take(language).Nodes<Text>()).Select(FaultOf).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The first fault found is the one told, and an empty text has none. Line breaks become spaces
    /// before the glyph check, since no font has to draw them.
    /// </summary>
    static string? FaultOf(Text text) =>
        text.Displayed.Length == 0 ? null
        : text.Layout.FontSize < TextLayout.SmallestReadable ? $"\"{text.Displayed}\" had to shrink to {text.Layout.FontSize} in {text.Size}"
        : !text.Style.Font.CanDraw(text.Displayed.Replace('\n', ' ')) ? $"\"{text.Displayed}\" has a missing glyph"
        : SplitsANumber(text) ? $"\"{text.Displayed}\" wraps in the middle of a number"
        : null;

    /// <summary>
    /// A number must stand whole in one line. The pattern begins and ends on a digit, so "1,234."
    /// is looked for as "1,234", and a single digit, which cannot split, is not matched.
    /// </summary>
    static bool SplitsANumber(Text text) => Regex.Matches(text.Displayed, @"\d[\d,.]*\d")
        .Any(number => !text.Layout.Lines.Any(line => line.Contains(number.Value, StringComparison.Ordinal)));
}
