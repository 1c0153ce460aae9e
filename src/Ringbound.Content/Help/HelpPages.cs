/*
 * Paints the help pages as pictures, keyed by language and index.
 */
namespace Ringbound.Content;

public static class HelpPages
{
    public const int Count = 3;

    static readonly PictureSet<(Language Language, int Index)> Pages = new(ComicPage.Width, ComicPage.Height, (p, page) =>
        Lesson(page.Index).Paint(new Letterer(p, page.Language), number: page.Index + 1));

    public static Picture Page(Language language, int index) => Pages[(language, index)];

    /// <summary>
    /// An index other than 0 or 1 gets FightLesson, so a new lesson needs its own arm and a higher
    /// Count.
    /// </summary>
    static ComicPage Lesson(int index) => index switch
    {
        0 => TapLesson.Page,
        1 => TrainLesson.Page,
        _ => FightLesson.Page,
    };
}
