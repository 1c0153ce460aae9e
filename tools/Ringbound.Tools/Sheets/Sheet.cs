namespace Ringbound.Tools;

/// <summary>One screenful of art, laid out for looking at.</summary>
public sealed record Sheet(string Name, Func<Node> Build)
{
    public string FileName => "sheet-" + Name;

    /// <summary>Pictures in a grid of square cells that fills the width.</summary>
    public static Sheet Of(string name, int columns, IEnumerable<Picture> pictures) => new(name, () =>
    {
        var side = MathF.Floor(Screen.Width / columns);
        return new Grid(columns, gap: 0) { Children = [.. pictures.Select(picture => new Image(picture).Sized(side, side))] };
    });

    /// <summary>Runs a node's animations for a while and stops them there.</summary>
    public static Node After(float seconds, Node node)
    {
        var director = new Director(new SheetScene(node));
        // Starting the scene was its first frame, and the sheet's own scene will give it a last one.
        for (var frame = 2; frame < Wait.Seconds(seconds).Frames; frame++)
            director.Step();
        return node;
    }
}
