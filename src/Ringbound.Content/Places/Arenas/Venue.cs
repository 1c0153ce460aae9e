namespace Ringbound.Content;

/// <summary>Where a stage's bouts are held.</summary>
internal abstract class Venue
{
    public abstract BoxingRing Ring { get; }

    public void Paint(Painter p)
    {
        PaintHall(p);
        Ring.PaintPlatform(p, () => PaintEmblem(p));
        PaintLight(p);
        p.Vignette(0.42f);
        Ring.PaintRopes(p);
    }

    /// <summary>Everything behind and around the ring.</summary>
    protected abstract void PaintHall(Painter p);

    /// <summary>The print in the middle of the canvas, up to 250 from the origin.</summary>
    protected abstract void PaintEmblem(Painter p);

    protected abstract void PaintLight(Painter p);

    /// <summary>Paints on the left and again, mirrored, on the right.</summary>
    protected static void Mirrored(Painter p, Action paint)
    {
        paint();
        p.Transform(Screen.Width, 0, -1, 1, 0, paint);
    }
}
