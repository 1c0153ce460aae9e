namespace Ringbound.Game.Rewards;

/// <summary>The help of the equipment boxes, with what each of them can give now and how often.</summary>
public sealed class OddsDialog : InfoDialog
{
    const float Width = 920;
    const float ArticleHeight = 240;

    public OddsDialog(MainScene game) : base(game, () => InfoTexts.Boxes, Width, 576)
    {
        Article.Sized(Width, ArticleHeight);
        Body.Add(new Row(gap: 8) { Children = [.. Box.OfEquipment.Select(box => OddsCard(game.store, box, box.Equipment!))] }.At(0, ArticleHeight + 8));
    }

    static Card OddsCard(LocalStore store, Box box, ItemKind kind) => new Card
    {
        new Text(Style.Heading.In(Palette.Gold), BoxTexts.OddsHeadings[(int)kind.Gear]).At(8, 10, 208, 32),
        new Image(box.Picture).At(8, 88, 104, 104),
        new Text(Style.Body.Left, () => Odds.Equipment.ByGrade(store[kind.BoxGrade])).At(116, 44, 104, 204),
    }.Sized(224, 260);
}
