namespace Ringbound.Content;

/// <summary>A poster's figure. It is painted on a thread of its own while the scenery is, because the title waits for both.</summary>
internal sealed class Cutout
{
    readonly Painter poster;
    readonly SKRect bounds;
    readonly Task<SKBitmap> baking;

    public Cutout(Painter poster, SKRect bounds, Action<Painter> paint)
    {
        (this.poster, this.bounds) = (poster, bounds);
        var pixels = poster.Canvas.TotalMatrix.MapRect(bounds);
        var figure = Painter.Picture(bounds.Width, bounds.Height, p => p.At(-bounds.Left, -bounds.Top, () => paint(p)));
        baking = Task.Run(() => figure.Bake((int)MathF.Ceiling(pixels.Width), (int)MathF.Ceiling(pixels.Height)));
    }

    /// <summary>Lays the figure on the poster, once, with a bright edge on the side of the light.</summary>
    public void Paste(Color rim, Vector2 towardLight)
    {
        using var bitmap = baking.Result;
        using var image = SKImage.FromBitmap(bitmap);
        using var silhouette = SKColorFilter.CreateBlendMode(rim, SKBlendMode.SrcIn);
        using var edge = new SKPaint { ColorFilter = silhouette };
        poster.At(towardLight.X, towardLight.Y, () => poster.Canvas.DrawImage(image, bounds, edge));
        poster.Canvas.DrawImage(image, bounds);
    }
}
