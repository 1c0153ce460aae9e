namespace Ringbound.Content;

public static class HelpPages
{
    public const int Count = 3;

    static readonly PictureSet<(Language, int)> Pages = Unfinished.Set<(Language, int)>(1040, 520);

    public static Picture Page(Language language, int index) => Pages[(language, index)];
}
