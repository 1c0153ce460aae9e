namespace Ringbound.Engine;

/// <summary>
/// Shows a picture, at the picture's size unless it is given a box. A nine-slice picture is stretched over the box;
/// any other keeps its proportions in the middle of it.
/// </summary>
public class Image : Node
{
    public Image(Picture? picture = null)
    {
        Picture = picture;
        Size = picture?.Size ?? Vector2.Zero;
    }

    /// <summary>An image whose picture is asked for anew every frame while it is visible.</summary>
    public Image(Func<Picture?> source)
    {
        Source = source;
    }

    public Picture? Picture { get; set; }

    public Func<Picture?>? Source { get; set; }

    /// <summary>Colours this picture alone, where <see cref="Node.Tint"/> also colours the children.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Additive { get; set; }

    protected override void Update()
    {
        if (Source is not null)
            Picture = Source();
    }

    protected override void Draw(in DrawContext context)
    {
        if (Picture is null)
            return;
        var size = Picture.Border > 0 ? Size : Picture.Size * Math.Min(Size.X / Picture.Size.X, Size.Y / Picture.Size.Y);
        context.Add(Picture, new Rect((Size - size) / 2, size), Color, Additive);
    }
}
