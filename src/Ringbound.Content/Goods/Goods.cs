namespace Ringbound.Content;

/// <summary>Things that are won and sold.</summary>
public static class Goods
{
    /// <summary>0 low quality, 1 general, 2 advanced.</summary>
    public static readonly PictureSet<int> Material = Unfinished.Set<int>(128, 128);

    /// <summary>0 mouthpiece to 9 hitcoin.</summary>
    public static readonly PictureSet<int> Accessory = Unfinished.Set<int>(128, 128);

    /// <summary>1 glove, 2 pants, 3 boots, 4 coach, 5 accessory, 6 skin, 7 parts.</summary>
    public static readonly PictureSet<int> RandomBox = Unfinished.Set<int>(192, 192);

    public static readonly PictureSet<ShopPicture> Product = Unfinished.Set<ShopPicture>(192, 192);
}
