/*
 * Paints one help page: the heading between ropes, then the panels from left to right. Panel sizes
 * come from ComicPanel, and each panel is painted with its origin at the middle of its top edge.
 */
namespace Ringbound.Content;

/// <summary>A numbered heading over a strip of panels, with arrows from each to the next.</summary>
internal sealed record ComicPage(Phrase Heading, params ComicPanel[] Panels)
{
    public const float Width = 1040;
    public const float Height = 520;

    const float Top = Height - ComicPanel.Height - 4;
    const float Gutter = 12;

    public void Paint(Letterer words, int number)
    {
        PaintHeading(words, number);
        // Each panel is counted with a gutter, so one is given back. Panels of 304, 404 and 304
        // take 1036 of 1040 and start at x 2.
        var left = (Width - Panels.Sum(panel => panel.Width + Gutter) + Gutter) / 2;
        foreach (var (i, panel) in Panels.Index())
        {
            words.Painter.At(left + panel.Width / 2, Top, () => panel.Paint(words, first: i == 0, last: i == Panels.Length - 1));
            // Painted after both its neighbours so that it lies over them; left - Gutter is the
            // previous panel's right edge.
            if (i > 0)
                SymbolMotifs.Arrow(Palette.Gold, 0).Placed(left - Gutter, Top + ComicPanel.SceneHeight, 0.66f)(words.Painter);
            left += panel.Width + Gutter;
        }
    }

    void PaintHeading(Letterer words, int number)
    {
        const float Size = 38;
        const float Y = 28;
        var p = words.Painter;
        var reach = words.Width(Heading, Size) / 2 + 30;
        foreach (var (row, color) in new[] { Palette.Red, Palette.Paper, Palette.Blue }.Index())
        {
            var rope = Motifs.Tube($"M8 0H{(int)(Width / 2 - reach - 24)}", color, 6).Placed(0, Y - 13 + 13 * row);
            (rope + rope.Mirrored().Placed(Width, 0))(p);
        }
        Motifs.Glossy(Star(Width / 2 - reach + 22, Y, 26, 22, 12), Palette.Red)(p);
        words.Outlined(number, Width / 2 - reach + 22, Y - 1, 28, Color.White);
        words.Outlined(Heading, Width / 2 + 30, Y - 1, Size, Palette.Gold);
    }
}
