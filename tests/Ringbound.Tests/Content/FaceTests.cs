using SkiaSharp;

namespace Ringbound.Tests;

public class FaceTests
{
    static IEnumerable<Picture> Everyone => Enumerable.Range(0, Faces.OwnCount + Faces.LadderCount).Select(Faces.Player);

    [Fact]
    public void EveryFaceIsDrawnAndUnlikeTheOthers() => Looks.AllDiffer(Everyone.Append(Faces.Ladder[399]));

    [Fact]
    public void NoFaceIsCutByTheEdgeOfItsPicture() => Assert.All(Everyone, face =>
    {
        using var bitmap = face.Bake(160, 160);
        var rim = Enumerable.Range(0, 160).SelectMany(i => new[] { (i, 0), (i, 159), (0, i), (159, i) });
        Assert.DoesNotContain(rim, at => bitmap.GetPixel(at.Item1, at.Item2).Alpha > 64);
    });

    [Fact]
    public void FacesHaveTheToneOfTheBodyUnderThem()
    {
        Assert.All(Enumerable.Range(0, 400), face => Assert.True(Shows(Faces.Ladder[face], SkinTones.OfLadderFace(face))));
        Assert.True(Shows(Faces.Player(409), SkinTones.Asian01));
        Assert.False(Shows(Faces.Player(409), SkinTones.Black01));
    }

    static bool Shows(Picture face, Color tone)
    {
        using var bitmap = face.Bake(160, 160);
        var wanted = (SKColor)tone;
        return bitmap.Pixels.Count(pixel => pixel == wanted) > 100;
    }
}
