namespace Ringbound.Game.Cyborg;

/// <summary>What cyborg parts are made of.</summary>
public sealed record Material(int Index, StoredDouble Count, Phrase Name)
{
    public const int PerCombine = 3;

    public static readonly Material LowQuality = new(0, new("PartsC", Min: 0), new("하급 부품", "Low Quality Parts"));
    public static readonly Material General = new(1, new("PartsB", Min: 0), new("일반 부품", "General Parts"));
    public static readonly Material Advanced = new(2, new("PartsA", Min: 0), new("고급 부품", "Advanced Parts"));

    public static readonly Material[] All = [LowQuality, General, Advanced];

    public Picture Picture => Goods.Material[Index];

    /// <summary>Rolls for each material in turn, the best first; the higher the beaten opponent's place, the better the odds.</summary>
    public static Material? Drop(Random random, int place)
    {
        foreach (var (material, odds) in (ReadOnlySpan<(Material, int)>)[(Advanced, 1), (General, 10), (LowQuality, 100)])
        {
            if (random.Next(1, 10_001) <= odds * (place + 1))
                return material;
        }
        return null;
    }
}
