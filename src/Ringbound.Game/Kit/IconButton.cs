namespace Ringbound.Game.Kit;

/// <summary>A button that shows only an icon.</summary>
public sealed class IconButton : Button
{
    readonly Image image;

    public IconButton(ButtonStyle style, Icon icon) : base(style)
    {
        Content = [image = new Image(Icons.Of(icon))];
    }

    protected override void Arrange() => image.At(6, 5, Size.X - 12, Size.Y - 15);
}
