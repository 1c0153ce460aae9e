namespace Ringbound.Content;

public static class TitleArt
{
    /// <summary>The two title pictures, 0 and 1.</summary>
    public static readonly PictureSet<int> Background = Unfinished.Set<int>(Screen.Width, Screen.Height);

    public static readonly PictureSet<Language> Logo = Unfinished.Set<Language>(720, 240);

    public static readonly Picture WindowIcon = Unfinished.Of(128, 128);
}
