/*
 * Checks that the title art and the help pages, taken in every language, all look different, and
 * that each of the two posters covers a whole baked screen.
 */
namespace Ringbound.Tests;

public class TitleArtTests
{
    static readonly Language[] Languages = Enum.GetValues<Language>();

    [Fact]
    public void Posters_logos_and_help_pages_are_all_drawn_and_all_differ() => Looks.AllDiffer(
    [
        TitleArt.Background[0],
        TitleArt.Background[1],
        TitleArt.WindowIcon,
        TitleArt.PromptPlate,
        .. Languages.Select(language => TitleArt.Logo[language]),
        .. from language in Languages from page in Enumerable.Range(0, HelpPages.Count) select HelpPages.Page(language, page),
    ]);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_poster_leaves_no_gap_in_the_screen(int picture)
    {
        using var bitmap = TitleArt.Background[picture].Bake(320, 180);
        // An alpha of 250 still counts as covered; one pixel of 249 fails.
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 250);
    }
}
