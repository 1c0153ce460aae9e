/*
 * Arranges two rows: materials with a combine step between neighbours, and below them one card per
 * body part. Amounts and button styles are read through functions, and clicks go to CyborgManager,
 * which checks the stock again and reports a refusal.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>The cyborg panel's first tab: the three materials, each combining into the next, over the parts made from the best.</summary>
public sealed class MaterialsPage : Column
{
    const float Gap = 8;
    const float CardWidth = 201;
    const float Inner = CardWidth - 20;
    const float MaterialHeight = 168;

    /// <summary>
    /// Grades that lend the materials their tile colours, by Material.Index: low quality takes the
    /// colour of grade 1, advanced that of grade 12.
    /// </summary>
    static readonly int[] TileGrades = [1, 4, 12];

    readonly LocalStore store;
    readonly CyborgManager cyborg;

    public MaterialsPage(MainScene game) : base(Gap)
    {
        (store, cyborg) = (game.store, game.cyborgManager);
        // Cards and steps share one width, so this row measures 5 * 201 + 4 * 8 = 1037 and its
        // columns line up with the five part cards below.
        Add(new Row(Gap)
        {
            MaterialCard(Material.LowQuality),
            CombineStep(Material.LowQuality),
            MaterialCard(Material.General),
            CombineStep(Material.General),
            MaterialCard(Material.Advanced),
        });
        Add(new Row(Gap) { Children = [.. BodyPart.All.Select(PartCard)] });
    }

    Card MaterialCard(Material material) => new Card
    {
        new Thumbnail(material.Picture) { Color = Grades.thumnailColor(TileGrades[material.Index]) }.At(10, 10, Inner, 96),
        new Text(Style.Heading.Sized(19), material.Name).At(6, 108, CardWidth - 12, 26),
        new Text(Style.Heading.Sized(20).In(Palette.Gold), () => ItemTexts.Pieces(store[material.Count])).At(6, 132, CardWidth - 12, 26),
    }.Sized(CardWidth, MaterialHeight);

    /// <summary>
    /// Takes the material that is used up, so it must be one that has a successor; the constructor
    /// passes only the first two.
    /// </summary>
    Node CombineStep(Material material) => new Node
    {
        Cost(material, Material.PerCombine).At(10, 32, 116, 48),
        new Image(Icons.Of(Icon.Arrow)) { Color = Palette.Gold }.At(134, 28, 56, 56),
        Repeating($"combine material {material.Index}", ItemTexts.Combine, () => cyborg.CanCombine(material), () => cyborg.CombineParts(material)).At(10, 92),
    }.Sized(CardWidth, MaterialHeight);

    /// <summary>
    /// The card's height is what the material row and the gap leave of the page, so a taller
    /// material row shortens it, and its buttons at fixed heights must still fit.
    /// </summary>
    Card PartCard(BodyPart part)
    {
        return new Card
        {
            new Thumbnail(part.Picture(1)) { Color = Grades.thumnailColor(1) }.At(10, 10, Inner, 120),
            new Text(Style.Heading.Sized(20), CyborgTexts.Name(part)).At(10, 132, Inner, 28),
            Cost(Material.Advanced, part.MakeCost).At(10, 160, Inner, 40),
            Make(CyborgTexts.Make, 1).At(10, 204),
            Make(CyborgTexts.MakeBatch, CyborgManager.Batch).At(10, 256),
        }.Sized(CardWidth, Tabs.PageHeight - MaterialHeight - Gap);

        // The same amount sets the button's colour and the click, so the batch button turns green
        // only when the whole batch can be paid.
        Button Make(Phrase caption, int amount) =>
            Repeating($"make {amount} {part}", caption, () => cyborg.CanMake(part, amount), () => cyborg.MakeCyborgBtn(part, amount));
    }

    static Image Cost(Material material, int amount)
    {
        var row = new CenteredRow(gap: 6) { new Image(material.Picture).Sized(36, 36), new Text(Style.Heading.Left, $"x{amount}").Sized(44, 36) };
        // Done on refresh because the row has no parent yet while it is being built. A row 36 high
        // in a well 48 high would sit at 6; the horizontal position is left as it is.
        row.Refresh = () => row.At(row.Position.X, (row.Parent!.Size.Y - row.Size.Y) / 2);
        return new Image(Frames.Well) { row };
    }

    /// <summary>
    /// The check sets only the style and does not block the click, so a button that is held keeps
    /// calling the manager, which refuses once the stock runs out.
    /// </summary>
    static Button Repeating(string name, Phrase caption, Func<bool> isPossible, Action click) => new Button(Style.Orange, caption)
    {
        Name = name,
        Click = click,
        RepeatsWhileHeld = true,
        StyleSource = () => Style.GreenIf(isPossible()),
    }.Sized(Inner, 48);
}
