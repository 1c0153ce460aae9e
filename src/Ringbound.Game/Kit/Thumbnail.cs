namespace Ringbound.Game.Kit;

/// <summary>A picture on a tile; <see cref="Image.Color"/> gives the tile its grade's colour.</summary>
public class Thumbnail : Image
{
    public Thumbnail(Picture? picture = null) : base(Frames.Slot)
    {
        Subject = Add(new Image(picture).Fill(5));
    }

    public Image Subject { get; }
}
