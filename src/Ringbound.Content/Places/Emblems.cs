/*
 * Supplies emblems as vector paths, built anew on each call, so a caller may alter its copy.
 * Sharing a size and centre makes them interchangeable: posters and bags place any of them with
 * just a position and a scale.
 */
namespace Ringbound.Content;

/// <summary>Signs of the sport for posters, canvases and bags, about 60 across and centred on the origin.</summary>
internal static class Emblems
{
    public static SKPath Glove() => Svg("M-15 13C-27 2-26-29-2-29C14-29 20-20 19-10Q11-6 11 3Q15-6 23-7C34-6 29 9 14 13ZM-15 17H14V30H-15Z");

    public static SKPath Crown() => Svg("M-24 20L-31-14L-14-1L0-25L14-1L31-14L24 20Q0 26-24 20Z");

    public static SKPath Bolt() => Polygon(9, -32, -19, 5, -3, 5, -9, 32, 19, -8, 3, -8);

    /// <summary>
    /// The handles are open lines; Thick gives them an area, so that one fill paints cup and
    /// handles together.
    /// </summary>
    public static SKPath Cup() => Svg("M-18-30H18C18-8 14 2 4 7V18L15 23V30H-15V23L-4 18V7C-14 2-18-8-18-30Z")
        .Plus(Svg("M-18-24C-36-26-30-4-12-3M18-24C36-26 30-4 12-3").Thick(4));

    public static SKPath Laurel()
    {
        var wreath = new SKPath();
        // Eight leaves, from 14 to 147 degrees, climb from the bottom, each with a mirrored twin.
        // Stopping short of 180 leaves the wreath open at the top.
        for (var degrees = 14; degrees < 150; degrees += 19)
        {
            var leaves = Svg("M4 36Q-2 25-12 27Q-7 36 4 36Q-9 36-13 44Q-1 46 4 36Z").Turned(degrees, 0, 0);
            wreath.AddPath(leaves);
            wreath.AddPath(leaves.Scaled(-1, 1, 0, 0));
        }
        return wreath;
    }

    /// <summary>A boxer with his arms raised.</summary>
    public static SKPath Champion() => Svg("M-12 4L-15-12L-27-20L-27-36H-20L-19-25L-6-21H6L19-25L20-36H27L27-20L15-12L12 4L17 22L16 42H21V46H8L6 24L0 16L-6 24L-8 46H-21V42H-16L-17 22Z")
        .Plus(Circle(0, -28, 8), Circle(-23, -41, 8), Circle(23, -41, 8));

    public static void PaintGlove(Painter p, Color color) => p.Prop(Glove(), color, () => p.Fill(Box(-20, 15, 40, 16), Palette.Paper));
}
