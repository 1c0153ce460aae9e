namespace Ringbound.Game.Cyborg;

/// <summary>The hundred faces of one stage's boxers, as skins to collect.</summary>
public sealed record SkinSet(Stage Stage, string Key)
{
    public const int Size = 100;

    public static readonly SkinSet[] All =
    [
        new(Stage.Amateur, "AmaSkinCount"),
        new(Stage.Pro, "ProSkinCount"),
        new(Stage.World, "WorldSkinCount"),
        new(Stage.Legend, "LegendSkinCount"),
    ];

    /// <summary>A hundred numbers joined by ampersands; above 0 is owned.</summary>
    public StoredText Owned { get; } = new(Key, string.Join('&', Enumerable.Repeat(0, Size)));
}
