namespace Ringbound.Content;

/// <summary>One frame of a help page: a scene over two lines of caption.</summary>
/// <param name="Scene">Paints with the origin at the middle of the top edge, down to <see cref="SceneHeight"/>.</param>
internal sealed record ComicPanel(float Width, Color Color, Phrase Headline, Phrase Detail, Action<Painter, Letterer> Scene)
{
    public const float Height = 452;
    public const float SceneHeight = 360;

    /// <summary>How far a slanted side leans out at the top and in at the bottom.</summary>
    const float Lean = 12;

    public void Paint(Letterer words, bool first, bool last)
    {
        var p = words.Painter;
        var (left, right) = (first ? 0 : Lean, last ? 0 : Lean);
        var frame = Polygon(-Width / 2 + left, 0, Width / 2 + right, 0, Width / 2 - right, Height, -Width / 2 - left, Height);
        p.Clip(frame, () =>
        {
            Backdrop(p);
            Scene(p, words);
            Caption(words, x: -(left + right) * 0.4f);
        });
        p.Outline(frame, 4);
    }

    void Backdrop(Painter p)
    {
        Stagecraft.Wash(p, Box(-Width, 0, 2 * Width, SceneHeight), Gradients.Radial(0, 170, 300, Color.Lit(0.5f), Color, Color.Shaded(0.3f)));
        Stagecraft.Rays(p, 0, 170, 340, 20, Color.White.WithAlpha(0.12f));
        var halftone = Color.Shaded(0.6f).WithAlpha(0.3f);
        for (var row = 0; row < 10; row++)
        {
            for (var x = -Width / 2 - Lean + row % 2 * 8; x < Width / 2 + Lean; x += 16)
                p.Fill(Circle(x, SceneHeight - row * 9, 5 - row * 0.48f), halftone);
        }
    }

    void Caption(Letterer words, float x)
    {
        words.Painter.Flat(Box(-Width, SceneHeight, 2 * Width, Height), Palette.Paper, 4);
        words.Plain(Headline, x, SceneHeight + 31, 28, Palette.Ink);
        words.Plain(Detail, x, SceneHeight + 65, 20, 0x5A5478);
    }
}
