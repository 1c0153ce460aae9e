namespace Ringbound.Game.Cyborg;

/// <summary>The hundred faces of one stage's boxers, as skins to collect.</summary>
/// <param name="Percent">What a skin of the set adds to the skin buff.</param>
public sealed record SkinSet(Stage Stage, string Key, int Percent)
{
    public const int Size = 100;

    public static readonly SkinSet[] All =
    [
        new(Stage.Amateur, "AmaSkinCount", Percent: 3),
        new(Stage.Pro, "ProSkinCount", Percent: 5),
        new(Stage.World, "WorldSkinCount", Percent: 7),
        new(Stage.Legend, "LegendSkinCount", Percent: 10),
    ];

    /// <summary>A hundred numbers joined by ampersands; above 0 is owned. Room for eleven characters each.</summary>
    public StoredText Owned { get; } = new(Key, Size * 12, string.Join('&', Enumerable.Repeat(0, Size)));

    public int FirstSkin => (int)Stage * Size;

    public static SkinSet Of(int skin) => All[skin / Size];
}
