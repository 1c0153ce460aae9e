/*
 * Stacks the English and Korean logos at equal size, with the window icon beside them at its own
 * size and at 32 by 32.
 */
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
    ];
}
