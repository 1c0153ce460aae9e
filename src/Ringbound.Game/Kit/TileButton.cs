namespace Ringbound.Game.Kit;

/// <summary>A large icon over a caption: the menu's entries and the video offers.</summary>
public sealed class TileButton : Button
{
    public static readonly ButtonStyle Plain = new(Frames.Button[Palette.Card], Kit.Style.Label.Sized(16) with { Wraps = false });
    public static readonly ButtonStyle Chosen = Plain with { Face = Kit.Style.Green.Face };

    public TileButton(Icon icon, Phrase caption) : base(Plain, caption)
    {
        Content = [Icon = new Image(Icons.Of(icon))];
        IsCompact = false;
    }

    public Image Icon { get; }

    /// <summary>The smaller form, for where the tile has to share the screen with a bout.</summary>
    public bool IsCompact
    {
        get;
        set
        {
            field = value;
            this.Sized(value ? 72 : 88, value ? 80 : 100);
            Icon.At(value ? new Rect(10, 2, 52, 52) : new Rect(8, 2, 72, 72));
            CaptionBox = value ? new Rect(2, 54, 68, 20) : new Rect(4, 70, 80, 20);
        }
    }
}
