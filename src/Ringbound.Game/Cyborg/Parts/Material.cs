namespace Ringbound.Game.Cyborg;

/// <summary>What cyborg parts are made of.</summary>
public sealed record Material(int Index, StoredDouble Count, Phrase Name)
{
    public static readonly Material LowQuality = new(0, new("PartsC", Min: 0), new("하급 부품", "Low Quality Parts"));
    public static readonly Material General = new(1, new("PartsB", Min: 0), new("일반 부품", "General Parts"));
    public static readonly Material Advanced = new(2, new("PartsA", Min: 0), new("고급 부품", "Advanced Parts"));

    public static readonly Material[] All = [LowQuality, General, Advanced];

    public Picture Picture => Goods.Material[Index];
}
