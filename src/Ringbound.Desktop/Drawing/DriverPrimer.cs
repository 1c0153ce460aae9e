namespace Ringbound.Desktop;

/// <summary>
/// Software OpenGL stalls when it first meets a frame of many textures, or a texture whose width or height is a power of two.
/// These blank quads bring that on along with a new scene, instead of with the first panel that is opened.
/// </summary>
internal static class DriverPrimer
{
    const int Count = 400;

    // Too tall for the atlas, so that each is a texture of its own.
    static readonly Quad[] Kinds = [Blank(4, 256), Blank(4, 257), Blank(5, 256)];

    public static IEnumerable<Quad> Quads => Enumerable.Range(0, Count).Select(i => Kinds[i % Kinds.Length]);

    static Quad Blank(int width, int height) =>
        new(new Picture(width, height, _ => { }), new Rect(0, 0, width, height), Matrix3x2.Identity, Color.White, Screen.Bounds, Additive: false);
}
