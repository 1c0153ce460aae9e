namespace Ringbound.Game.Kit;

/// <summary>A button with an icon at the left of its caption, usually a currency and a price.</summary>
public sealed class PricedButton : Button
{
    public PricedButton(ButtonStyle style, Picture icon, Func<Phrase>? caption) : base(style)
    {
        Caption.Source = caption;
        Content = [Icon = new Image(icon)];
    }

    public Image Icon { get; }

    /// <summary>At most; a low button makes it smaller.</summary>
    public float IconSide { get; init; } = 36;

    protected override void Update()
    {
        var side = Math.Min(IconSide, Size.Y - 16);
        var left = Icon.Shown ? side + 12 : 8;
        Icon.At(10, (Size.Y - 5 - side) / 2, side, side);
        CaptionBox = new Rect(left, 3, Size.X - left - 8, Size.Y - 11);
        base.Update();
    }
}
