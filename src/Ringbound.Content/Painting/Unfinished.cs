namespace Ringbound.Content;

/// <summary>Holds the place of a picture that is not drawn yet.</summary>
internal static class Unfinished
{
    public static Picture Of(float width, float height) => Painter.Picture(width, height, p => p.Solid(Box(2, 2, width - 4, height - 4, 12), 0x8A6FB0));

    public static PictureSet<T> Set<T>(float width, float height) where T : notnull => new(_ => Of(width, height));
}
