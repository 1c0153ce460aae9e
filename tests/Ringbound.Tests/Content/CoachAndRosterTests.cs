/*
 * Checks the names, flags and framing of coaches and ladder boxers.
 */
namespace Ringbound.Tests;

public class CoachAndRosterTests
{
    static IEnumerable<int> Grades => Enumerable.Range(0, 16);

    [Fact]
    public void Every_coach_has_his_own_name() => AssertDistinctInBothLanguages([.. Grades.Select(Coaches.Name)]);

    [Fact]
    public void No_coach_is_cut_off_by_his_picture() => Assert.All(Grades, grade =>
    {
        Assert.False(TouchesItsEdge(Coaches.Standing[grade]), "standing");
        Assert.False(TouchesItsEdge(Coaches.Resting[grade]), "resting");
    });

    [Fact]
    public void Every_ladder_boxer_has_his_own_name_and_a_real_flag()
    {
        // One hundred indexes with two names each, so 200 names must differ in each language.
        AssertDistinctInBothLanguages([.. Enumerable.Range(0, 100).SelectMany(index => new[] { Roster.WorldName(index), Roster.LegendName(index) })]);
        // Flags.Of(null) is what an unknown country gets, so getting that same object back means
        // the country has no flag.
        Assert.All(Enumerable.Range(0, Faces.LadderCount), face => Assert.NotSame(Flags.Of(null), Flags.Of(Roster.Country(face))));
        Assert.Equal("kr", Roster.Country(199));
    }

    static void AssertDistinctInBothLanguages(Phrase[] names)
    {
        Assert.Distinct(names.Select(name => name.Korean));
        Assert.Distinct(names.Select(name => name.English));
        // Korean names may hold only Hangul syllables and spaces, and English ones at most 20
        // characters.
        Assert.All(names, name => Assert.Matches("^[가-힣 ]+/[-.A-Za-z ]{1,20}$", $"{name.Korean}/{name.English}"));
    }

    static bool TouchesItsEdge(Picture picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        using var bitmap = picture.Bake(width, height);
        // Pixels run row by row, so the remainder finds the side columns. Faint edge pixels, up to
        // alpha 96, are allowed.
        return bitmap.Pixels.Where((_, i) => i % width == 0 || i % width == width - 1 || i < width || i >= width * (height - 1)).Any(pixel => pixel.Alpha > 96);
    }
}
