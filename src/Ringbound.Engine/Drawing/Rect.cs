/*
 * An axis-aligned box with y growing downwards, used for hit tests, clipping and culling.
 */
namespace Ringbound.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>
    /// Right and bottom edges are excluded, so a point on the border of two adjoining boxes belongs
    /// to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Boxes that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < Right && X < other.Right && other.Y < Bottom && Y < other.Bottom;

    public Rect Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Intersect(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        var end = Vector2.Min(Position + Size, other.Position + other.Size);
        // Boxes that lie apart give a size of zero on that axis, never a negative one.
        return new Rect(start, Vector2.Max(end - start, Vector2.Zero));
    }

    /// <summary>The upright box around this one once it is transformed.</summary>
    public Rect Transform(Matrix3x2 by)
    {
        // Absolute values add up each side's reach whatever its direction: a 10 by 4 box turned a
        // quarter gets half extents 2 and 5.
        var half = new Vector2(
            Math.Abs(by.M11) * Width + Math.Abs(by.M21) * Height,
            Math.Abs(by.M12) * Width + Math.Abs(by.M22) * Height) / 2;
        return new Rect(Vector2.Transform(Center, by) - half, half * 2);
    }
}
