namespace Ringbound.Tools;

public static class ThingSheets
{
    public static Sheet[] All =>
    [
        Sheet.Of("things-icons", 12, AllIcons),
        new("things-icons-small", SmallIcons),
    ];

    static IEnumerable<Picture> AllIcons => Enum.GetValues<Icon>().Select(Icons.Of);

    static Node SmallIcons() => new Grid(26, gap: 0)
    {
        Children =
        [
            .. from color in new[] { Palette.Panel, Palette.Green, Palette.Orange }
               from icon in AllIcons
               select new Image(Frames.Solid) { Color = color, Children = [new Image(icon).At(8, 8, 32, 32)] }.Sized(48, 48),
        ],
    };
}
