namespace Ringbound.Game.Rewards;

/// <summary>A box on sale: its picture, a look at what may be inside, and its two buttons.</summary>
public sealed class BoxCard : Card
{
    const float WidestButton = 320;

    static readonly Color[] Glows = [Palette.Red, Palette.Blue, Palette.Green, Palette.Gold, Palette.Orange, Stage.Cyborg.CardColor, Palette.Blue];

    public BoxCard(MainScene game, Box box, float width, Node contents)
    {
        this.Sized(width, Tabs.PageHeight);
        Children =
        [
            ShowcaseOf(box).At(12, 12, width - 24, 176),
            new Text(Style.Heading.Sized(24), box.Name).At(12, 192, width - 24, 36),
            new CenteredRow(gap: 0) { contents }.At(0, 232),
            Open(1, top: 352),
            Open(Box.Eleven, top: 418),
        ];

        BoxButton Open(int count, float top)
        {
            var buttonWidth = Math.Min(WidestButton, width - 24);
            return new BoxButton(game.store, box, count, BoxTexts.OpenCount.With(count))
            {
                Name = $"open {box.Name.English} x{count}",
                Click = () => game.gachaManager.GachaBtn(box, count),
            }.At((width - buttonWidth) / 2, top, buttonWidth, 60);
        }
    }

    public static Showcase ShowcaseOf(Box box) => new(box.Picture, Glows[box.Number - 1]);
}
