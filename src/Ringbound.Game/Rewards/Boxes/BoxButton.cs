/*
 * Shows a draw's caption beside a tag with its price, and recolours both button and price as the
 * store's balance changes. The click itself is set by the caller.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Opens a box. The price lies on a dark tag, where it can be read when it turns red.</summary>
public sealed class BoxButton : Button
{
    const float TagWidth = 108;
    const float TagHeight = 36;

    static readonly Color TooDear = new(1, 0, 0);

    readonly Image tag;

    public BoxButton(LocalStore store, Box box, int count, Phrase caption) : base(Kit.Style.Green, caption)
    {
        var price = new Text(Kit.Style.Label, $"x{Numbers.Whole(box.PriceOf(count))}").At(34, 2, TagWidth - 38, TagHeight - 4);
        price.Refresh = () => price.Color = box.IsAffordable(store, count) ? Color.White : TooDear;
        StyleSource = () => Kit.Style.GreenIf(box.IsAffordable(store, count));
        Content = [tag = new Image(Frames.Well) { new Image(box.CurrencyIcon).At(5, 3, 30, 30), price }];
    }

    protected override void Update()
    {
        // At 280 by 72 the tag starts at x 162 and the caption ends at 158. Both are set before
        // base.Update so that it runs with the current layout.
        tag.At(Size.X - TagWidth - 10, (Size.Y - 6 - TagHeight) / 2, TagWidth, TagHeight);
        CaptionBox = new Rect(10, 3, tag.Position.X - 14, Size.Y - 11);
        base.Update();
    }
}
