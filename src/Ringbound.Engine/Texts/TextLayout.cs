namespace Ringbound.Engine;

/// <summary>A text broken into lines at the largest size that fits a box.</summary>
public sealed record TextLayout(IReadOnlyList<string> Lines, float FontSize, float Height)
{
    /// <summary>Below this a text is still shrunk rather than cut, but its box is too small.</summary>
    public const float SmallestReadable = 14;

    const float Smallest = 6;

    public static TextLayout Fit(string text, TextStyle style, Vector2 box)
    {
        for (var size = style.Size; ; size--)
        {
            // A word is only broken in two when shrinking further would hurt more.
            var lines = Wrap(text, style, size, box.X, breakWords: size <= SmallestReadable);
            var height = size * (1 + (lines.Count - 1) * style.LineSpacing);
            if (size <= Smallest || height <= box.Y && lines.TrueForAll(line => style.Font.Width(line, size) <= box.X))
                return new TextLayout(lines, size, height);
        }
    }

    static List<string> Wrap(string text, TextStyle style, float size, float width, bool breakWords)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph;
            while (style.Wraps && style.Font.Width(rest, size) > width)
            {
                var end = CharactersThatFit(rest, style.Font, size, width);
                var space = rest.LastIndexOf(' ', Math.Min(end, rest.Length - 1));
                if (space <= 0 && (!breakWords || end >= rest.Length))
                    break;
                end = space > 0 ? space : end;
                lines.Add(rest[..end]);
                rest = rest[end..].TrimStart(' ');
            }
            lines.Add(rest);
        }
        return lines;
    }

    static int CharactersThatFit(string text, Font font, float size, float width)
    {
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width -= font.Width(text.AsSpan(count, rune.Utf16SequenceLength), size);
            if (width < 0 && count > 0)
                break;
            count += rune.Utf16SequenceLength;
        }
        return count;
    }
}
