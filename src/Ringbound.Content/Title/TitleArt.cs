/*
 * Holds the title's pictures, each painted in its own pixel coordinates; the logo and the icon
 * move the origin to their centre first.
 */
namespace Ringbound.Content;

public static class TitleArt
{
    /// <summary>The two title pictures, 0 and 1.</summary>
    public static readonly PictureSet<int> Background = new(Screen.Width, Screen.Height, (p, picture) =>
    {
        if (picture == 0)
            FaceOffPoster.Paint(p);
        else
            SunrisePoster.Paint(p);
    });

    public static readonly PictureSet<Language> Logo = new(720, 240, (p, language) => p.At(360, 120, () => Logotype.Paint(p, language)));

    /// <summary>The slanted, gold-rimmed plate under the prompt.</summary>
    public static readonly Picture PromptPlate = Painter.Picture(420, 68, p =>
    {
        var plate = Polygon(24, 5, 414, 5, 396, 63, 6, 63);
        p.Fill(plate, Gradients.Vertical(5, 63, Palette.Card, Palette.Ink));
        // The shine keeps to the plate's slant of 18 pixels over 58: at 32, 27 below the top, the
        // edges have moved left by about 8, from 24 to 16 and from 414 to 406.
        p.Fill(Polygon(24, 5, 414, 5, 406, 32, 16, 32), Color.White.WithAlpha(0.08f));
        p.Outline(plate, 9);
        p.Stroke(plate, Palette.Gold, 3.5f);
    });

    public static readonly Picture WindowIcon = Painter.Picture(128, 128, p => p.At(64, 64, () => Logotype.PaintBadge(p)));
}
