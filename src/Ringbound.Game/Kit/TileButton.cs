namespace Ringbound.Game.Kit;

/// <summary>A large icon over a caption: the menu's entries and the video offers.</summary>
public sealed class TileButton : Button
{
    public static readonly ButtonStyle Plain = new(Frames.Button[Palette.Card], Kit.Style.Label.Sized(16) with { Wraps = false });
    public static readonly ButtonStyle Chosen = Plain with { Face = Kit.Style.Green.Face };

    public TileButton(Icon icon, Phrase caption) : base(Plain, caption)
    {
        this.Sized(88, 100);
        Content = [Icon = new Image(Icons.Of(icon)).At(8, 2, 72, 72)];
        CaptionBox = new Rect(4, 70, 80, 20);
    }

    public Image Icon { get; }
}
