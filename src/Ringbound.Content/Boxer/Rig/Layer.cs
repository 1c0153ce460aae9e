/*
 * Pairs a piece with its transform and can paint it, clipped and tinted, onto a canvas.
 */
namespace Ringbound.Content;

/// <summary>A piece in its place on the figure.</summary>
internal readonly record struct Layer(Piece Piece, Matrix3x2 Place)
{
    public void Paint(Painter p)
    {
        var (picture, bounds, tint) = Piece;
        p.Canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go in
        // transposed.
        p.Canvas.Concat(new SKMatrix(Place.M11, Place.M21, Place.M31, Place.M12, Place.M22, Place.M32, 0, 0, 1));
        p.Canvas.ClipRect(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height));
        p.Tinted(tint, () => p.Draw(picture, bounds.X, bounds.Y));
        p.Canvas.Restore();
    }
}
