namespace Ringbound.Tests;

public class CoachPictureTests
{
    [Fact]
    public void EveryCoachIsDrawnAndUnlikeTheOthers() => Looks.AllDiffer(
        Enumerable.Range(0, 16).SelectMany(grade => new[] { Coaches.Standing[grade], Coaches.Resting[grade], Coaches.Portrait[grade] }));
}
