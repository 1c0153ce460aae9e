/*
 * Lays out one box for sale from the bottom up: the buttons fix their top edge, and the showcase,
 * name and contents are placed above it. Both buttons lead to GachaBtn, which decides whether the
 * draw may happen.
 */
namespace Ringbound.Game.Rewards;

/// <summary>A box on sale: its picture, a look at what may be inside, and its two buttons, side by side if there is room.</summary>
public sealed class BoxCard : Card
{
    const float Margin = 12;
    const float Gap = 6;
    const float ButtonHeight = 60;
    const float NarrowestButton = 224;

    static readonly Color[] Glows = [Palette.Red, Palette.Blue, Palette.Green, Palette.Gold, Palette.Orange, Stage.Cyborg.CardColor, Palette.Blue];

    public BoxCard(MainScene game, Box box, float width, Node contents)
    {
        var inner = width - 2 * Margin;
        // A width of 254 leaves 230 inside, so the buttons stack; 516 leaves 492, enough for two
        // columns of 243 each.
        var columns = inner > 2 * NarrowestButton ? 2 : 1;
        var buttonsTop = Tabs.PageHeight - 8 - (ButtonHeight + Gap) * 2 / columns;
        this.Sized(width, Tabs.PageHeight);
        Children =
        [
            ShowcaseOf(box).At(Margin, Margin, inner, buttonsTop - 176),
            new Text(Style.Heading.Sized(24), box.Name).At(Margin, buttonsTop - 160, inner, 36),
            new CenteredRow(gap: 0) { contents }.At(0, buttonsTop - 120),
            new Grid(columns, Gap) { Open(1), Open(Box.Eleven) }.At(Margin, buttonsTop),
        ];

        BoxButton Open(int count) => new BoxButton(game.store, box, count, BoxTexts.OpenCount.With(count))
        {
            Name = $"open {box.Name.English} x{count}",
            Click = () => game.gachaManager.GachaBtn(box, count),
        }.Sized((inner + Gap) / columns - Gap, ButtonHeight);
    }

    /// <summary>
    /// Glows follows the box numbers, which start at 1.
    /// </summary>
    public static Showcase ShowcaseOf(Box box) => new(box.Picture, Glows[box.Number - 1]);
}
