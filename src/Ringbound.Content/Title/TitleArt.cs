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

    public static readonly Picture WindowIcon = Painter.Picture(128, 128, p => p.At(64, 64, () => Logotype.PaintBadge(p)));
}
