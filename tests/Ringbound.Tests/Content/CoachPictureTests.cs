/*
 * Fingerprints 48 coach pictures, three for each of 16 grades, and fails on any repeat.
 */
namespace Ringbound.Tests;

public class CoachPictureTests
{
    [Fact]
    public void Every_coach_is_drawn_and_unlike_the_others() => Looks.AllDiffer(
        Enumerable.Range(0, 16).SelectMany(grade => new[] { Coaches.Standing[grade], Coaches.Resting[grade], Coaches.Portrait[grade] }));
}
