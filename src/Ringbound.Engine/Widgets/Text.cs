namespace Ringbound.Engine;

/// <summary>Shows a phrase in the scene's language, wrapped and shrunk to its box.</summary>
public sealed class Text(TextStyle style, Phrase value = default) : Node
{
    (string Text, Vector2 Box, TextStyle Style) laidOutFor;
    TextLayout? layout;
    TextLine[]? lines;

    /// <summary>A text that is asked for anew every frame while it is visible.</summary>
    public Text(TextStyle style, Func<Phrase> source) : this(style)
    {
        Source = source;
    }

    public TextStyle Style { get; set; } = style;

    public Phrase Value { get; set; } = value;

    public Func<Phrase>? Source { get; set; }

    public Color Color { get; set; } = style.Color;

    /// <summary>The box takes the height of the text instead of shrinking it: for long texts in a scroll view.</summary>
    public bool GrowsDown { get; init; }

    public string Displayed => Value.In(Scene?.Language ?? Language.English);

    public TextLayout Layout
    {
        get
        {
            var wanted = (Displayed, GrowsDown ? Size with { Y = float.MaxValue } : Size, Style);
            if (layout is null || wanted != laidOutFor)
            {
                laidOutFor = wanted;
                layout = TextLayout.Fit(laidOutFor.Text, Style, laidOutFor.Box);
                lines = null;
            }
            return layout;
        }
    }

    /// <summary>The boxes that the lines really take, in local space.</summary>
    public IEnumerable<Rect> LineBoxes => Layout.Lines.Select(BoxOf);

    protected override void Update()
    {
        if (Source is not null)
            Value = Source();
        if (GrowsDown)
            Size = Size with { Y = Layout.Height };
    }

    protected override void Draw(in DrawContext context)
    {
        var fitted = Layout;
        lines ??= LinesOf(fitted);
        foreach (var line in lines)
            context.Add(line.Picture, line.Target, Color);
    }

    TextLine[] LinesOf(TextLayout fitted) =>
    [
        .. fitted.Lines.Index()
            .Where(line => line.Item.Length > 0)
            .Select(line => TextLine.Of(line.Item, Style, fitted.FontSize, BoxOf(line.Item, line.Index).Position)),
    ];

    Rect BoxOf(string line, int index)
    {
        var size = Layout.FontSize;
        var width = Style.Font.Width(line, size);
        var top = (Size.Y - Layout.Height) * (int)Style.VerticalAlign / 2 + index * size * Style.LineSpacing;
        return new Rect((Size.X - width) * (int)Style.Align / 2, top, width, size);
    }
}
