namespace Ringbound.Content;

/// <summary>Things that are won and sold.</summary>
public static class Goods
{
    // Boxes and products are drawn over a wider field, so that their lines stay fine in a large picture.
    const float WideField = 0.7f;

    /// <summary>0 low quality, 1 general, 2 advanced.</summary>
    public static readonly PictureSet<int> Material = Stickers<int>(128, MaterialMotifs.Of);

    /// <summary>0 mouthpiece to 9 hitcoin.</summary>
    public static readonly PictureSet<int> Accessory = Stickers<int>(128, AccessoryMotifs.Of);

    /// <summary>1 glove, 2 pants, 3 boots, 4 coach, 5 accessory, 6 skin, 7 parts.</summary>
    public static readonly PictureSet<int> RandomBox = Stickers<int>(192, kind => RandomBoxMotifs.Of(kind).Placed(0, 0, WideField));

    public static readonly PictureSet<ShopPicture> Product = Stickers<ShopPicture>(192, product => ProductMotifs.Of(product).Placed(0, 0, WideField));

    static PictureSet<TKey> Stickers<TKey>(float side, Func<TKey, Motif> motif) where TKey : notnull =>
        new(side, side, (p, key) => Motifs.PaintSticker(p, motif(key), side));
}
