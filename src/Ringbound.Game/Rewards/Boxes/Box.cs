namespace Ringbound.Game.Rewards;

/// <summary>One of the seven random boxes.</summary>
/// <param name="Price">Of a single draw.</param>
/// <param name="Equipment">The kind of item that it holds, if it holds any.</param>
public sealed record Box(int Number, Phrase Name, StoredInt Currency, int Price, ItemKind? Equipment = null)
{
    /// <summary>The results of a large draw, which costs as much as ten.</summary>
    public const int Eleven = 11;

    const int gachaCost = 30;
    const int partsCost = 100;

    public static readonly Box Glove = new(1, new("글러브 뽑기", "Glove Box"), Stored.gem, gachaCost, ItemKind.Glove);
    public static readonly Box Pants = new(2, new("팬츠 뽑기", "Pants Box"), Stored.gem, gachaCost, ItemKind.Pants);
    public static readonly Box Boots = new(3, new("부츠 뽑기", "Boots Box"), Stored.gem, gachaCost, ItemKind.Boots);
    public static readonly Box Coach = new(4, new("코치 뽑기", "Coach Box"), Stored.gem, gachaCost, ItemKind.Coach);
    public static readonly Box Item = new(5, new("소품 뽑기", "Item Box"), Stored.mileage, 10);
    public static readonly Box Skin = new(6, new("스킨 뽑기", "Skin Box"), Stored.mileage, 3);
    public static readonly Box Parts = new(7, new("부품 뽑기", "Parts Box"), Stored.gem, partsCost);

    public static readonly Box[] OfEquipment = [Glove, Pants, Boots, Coach];

    public bool TakesMileage => Currency == Stored.mileage;

    public Picture Picture => Goods.RandomBox[Number];

    public Picture CurrencyIcon => Icons.Of(TakesMileage ? Icon.Mileage : Icon.Gem);

    public int PriceOf(int count) => Math.Min(count, Eleven - 1) * Price;

    public bool IsAffordable(LocalStore store, int count) => store[Currency] >= PriceOf(count);
}
