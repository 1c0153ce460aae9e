namespace Ringbound.Content;

/// <summary>A picture that hangs on a bone.</summary>
/// <param name="Bounds">Measured from the joint. A limb runs down from it, with its front to the right.</param>
internal readonly record struct Piece(Picture Picture, Rect Bounds, Color Tint)
{
    public static Piece Of(Rect bounds, Action<Painter> paint) =>
        new(Painter.Picture(bounds.Width, bounds.Height, p => p.At(-bounds.X, -bounds.Y, () => paint(p))), bounds, Color.White);

    public Piece Tinted(Color tint) => this with { Tint = tint };
}
