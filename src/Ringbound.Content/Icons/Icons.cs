namespace Ringbound.Content;

/// <summary>Every icon is 96 square and reads well down to a third of that.</summary>
public static class Icons
{
    static readonly PictureSet<Icon> All = Unfinished.Set<Icon>(96, 96);

    public static Picture Of(Icon icon) => All[icon];
}
