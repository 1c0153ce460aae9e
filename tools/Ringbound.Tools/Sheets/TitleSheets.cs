namespace Ringbound.Tools;

public static class TitleSheets
{
    public static Sheet[] All =>
    [
        new("title-logos", () => new Node
        {
            new Image(TitleArt.Logo[Language.English]).At(0, 0, 1080, 360),
            new Image(TitleArt.Logo[Language.Korean]).At(0, 360, 1080, 360),
            new Image(TitleArt.WindowIcon).At(1120, 200),
            new Image(TitleArt.WindowIcon).At(1168, 360, 32, 32),
        }),
        .. Enumerable.Range(0, 2).Select(picture => new Sheet($"title-poster-{picture}", () => new Node
        {
            new Image(TitleArt.Background[picture]),
            new Image(TitleArt.Logo[picture == 0 ? Language.English : Language.Korean]).Around(Screen.Width / 2, 132),
        })),
        .. from language in Enum.GetValues<Language>()
           from page in Enumerable.Range(0, HelpPages.Count)
           select new Sheet($"title-help-{language}-{page}".ToLowerInvariant(), () => new Image(HelpPages.Page(language, page)).At(120, 100)),
    ];
}
