namespace Ringbound.Content;

/// <summary>Sets the words of a comic page in one language, each line centred on a point.</summary>
internal sealed class Letterer(Painter p, Language language)
{
    public Painter Painter => p;

    public float Width(Phrase words, float size) => Fonts.ExtraBold.Width(words.In(language), size);

    public void Plain(Phrase words, float x, float y, float size, Color color) => p.Fill(Letters(words.In(language), x, y, size), color);

    public void Outlined(Phrase words, float x, float y, float size, Color color) =>
        Motifs.Rimmed(Letters(words.In(language), x, y, size), color, rim: 2 + size * 0.15f)(p);

    /// <summary>A slanted sound effect with a white halo.</summary>
    public void Shout(Phrase words, float x, float y, float size, float degrees) => p.At(x, y, () =>
    {
        p.Canvas.Skew(-0.18f, 0);
        p.Stroke(Letters(words.In(language), 0, 1, size), Color.White, 10 + size * 0.15f);
        Outlined(words, 0, 0, size, Palette.Gold);
    }, 1, degrees);
}
