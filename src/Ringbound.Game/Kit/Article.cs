namespace Ringbound.Game.Kit;

/// <summary>A long text in a well, which scrolls when it does not fit.</summary>
public sealed class Article : Image
{
    const float Margin = 16;

    readonly Text text;

    public Article(Func<Phrase> source) : base(Frames.Well)
    {
        text = new Text(Style.Body.Left.Top, source) { GrowsDown = true };
        Add(new ScrollList(Axis.Vertical, new Column(gap: 0) { new Node().Sized(0, 4), text, new Node().Sized(0, 8) }).Fill(Margin));
    }

    protected override void Update() => text.Size = text.Size with { X = Size.X - 2 * Margin - ScrollView.BarBreadth };
}
