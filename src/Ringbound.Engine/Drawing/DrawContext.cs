namespace Ringbound.Engine;

/// <summary>Where a node draws: the frame's quads, with the transform, tint and clip it inherits.</summary>
public readonly record struct DrawContext(List<Quad> Quads, Matrix3x2 Transform, Color Tint, Rect Clip)
{
    public void Add(Picture picture, Rect target, Color? tint = null, bool additive = false)
    {
        if (target.Width > 0 && target.Height > 0 && target.Transform(Transform).Overlaps(Clip))
            Quads.Add(new Quad(picture, target, Transform, Tint * (tint ?? Color.White), Clip, additive));
    }
}
