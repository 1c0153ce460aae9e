/*
 * Bakes face pictures to pixels to check that they differ, stay inside their frame and match the
 * skin tone of the body.
 */
using SkiaSharp;

namespace Ringbound.Tests;

public class FaceTests
{
    static IEnumerable<Picture> Everyone => Enumerable.Range(0, Faces.OwnCount + Faces.LadderCount).Select(Faces.Player);

    [Fact]
    public void Every_face_is_drawn_and_unlike_the_others() => Looks.AllDiffer(Everyone.Append(Faces.Ladder[399]));

    [Fact]
    public void No_face_is_cut_by_the_edge_of_its_picture() => Assert.All(Everyone, face =>
    {
        using var bitmap = face.Bake(160, 160);
        // Walks all four edges at once; the corners come up twice, which does no harm.
        var rim = Enumerable.Range(0, 160).SelectMany(i => new[] { (i, 0), (i, 159), (0, i), (159, i) });
        Assert.DoesNotContain(rim, at => bitmap.GetPixel(at.Item1, at.Item2).Alpha > 64);
    });

    [Fact]
    public void Faces_have_the_tone_of_the_body_under_them()
    {
        Assert.All(Enumerable.Range(0, 400), face => Assert.True(Shows(Faces.Ladder[face], SkinTones.OfLadderFace(face))));
        Assert.True(Shows(Faces.Player(409), SkinTones.Asian01));
        Assert.False(Shows(Faces.Player(409), SkinTones.Black01));
    }

    static bool Shows(Picture face, Color tone)
    {
        using var bitmap = face.Bake(160, 160);
        var wanted = (SKColor)tone;
        // Counts exact matches only, so blended edges and shading don't count, and asks for over
        // 100 so that a few stray pixels can't pass for skin.
        return bitmap.Pixels.Count(pixel => pixel == wanted) > 100;
    }
}
