namespace Ringbound.Game.Kit;

/// <summary>Striped rows in a well, each with a stat's icon and name at the left and its value at the right.</summary>
public sealed class StatTable : Image
{
    const float Margin = 4;
    const float IconSide = 26;

    static readonly TextStyle NameStyle = Style.Note.Left.Sized(16) with { Wraps = false };
    static readonly TextStyle ValueStyle = Style.Heading.Right.Sized(17).In(Palette.Gold) with { Wraps = false };

    public StatTable(Rect box, IReadOnlyList<(Stat Stat, Func<StatValue> Value)> rows) : base(Frames.Well)
    {
        this.At(box);
        var size = new Vector2(box.Width - 2 * Margin, MathF.Floor((box.Height - 2 * Margin) / rows.Count));
        foreach (var (index, (stat, value)) in rows.Index())
            Add(Row(stat, value, size, isStriped: index % 2 == 1).At(Margin, Margin + index * size.Y));
    }

    static Image Row(Stat stat, Func<StatValue> value, Vector2 size, bool isStriped)
    {
        var name = new Text(NameStyle, stat.Name + ":").At(IconSide + 10, 0, size.X / 2 + 24, size.Y);
        var amount = new Text(ValueStyle);
        // The value takes all the room that the name leaves in this language, because it can run to thirty digits.
        amount.Refresh = () =>
        {
            var left = MathF.Ceiling(name.Position.X + name.LineBoxes.First().Width + 6);
            amount.At(left, 0, size.X - left - 8, size.Y);
            (amount.Value, var compact) = value();
            if (ValueStyle.Font.Width(amount.Displayed, TextLayout.SmallestReadable) > amount.Size.X)
                amount.Value = compact;
        };
        return new Image(isStriped ? Frames.Rounded : null)
        {
            Color = Palette.Card.WithAlpha(0.5f),
            Size = size,
            Children = [new Image(Icons.Of(stat.Icon)).At(4, 0, IconSide, size.Y), name, amount],
        };
    }
}
