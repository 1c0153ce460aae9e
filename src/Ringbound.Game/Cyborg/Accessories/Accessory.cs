/*
 * Defines the accessories as fixed records and the rules that depend on their level. A record's
 * index finds its picture and its effect text, while its stem forms the keys under which level and
 * copies are stored. Band groups levels by twenty, and both the refining odds and the texts build
 * on it.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>One of the ten small levelled items, with its stored values.</summary>
/// <param name="Stem">What its keys end with.</param>
/// <param name="BoxText">Shown with a box's result, whatever the level.</param>
public sealed record Accessory(int Index, string Stem, Phrase Name, Phrase BoxText)
{
    /// <summary>
    /// Index must match the order of Goods.Accessory and AccessoryTexts.Effects. The stem gives the
    /// keys itemDamageResist and itemSumDamageResist, so changing it would leave the values stored
    /// under the old keys unread.
    /// </summary>
    public static readonly Accessory Mouthpiece = new(0, "DamageResist", new("마우스피스", "Mouthpiece"), new("마우스피스\n피해저항력 +0.5%", "Damage Resistance\n+0.5%"));
    public static readonly Accessory FistBandage = new(1, "Attack", new("주먹붕대", "Fist Bandage"), new("주먹붕대\n일반공격력 +0.5%", "Attack Power\n+0.5%"));
    public static readonly Accessory Dumbbell = new(2, "CriticalProbability", new("아령", "Dumbbell"), new("아령\n치명타확률 +0.5%", "Critical %\n+0.5%"));
    public static readonly Accessory RunningShoes = new(3, "Health", new("조깅화", "Running Shoes"), new("조깅화\n체력 +10%", "Health\n+10%"));
    public static readonly Accessory JumpRope = new(4, "Stamina", new("줄넘기", "Jump Rope"), new("줄넘기\n기력 +10%", "Stamina\n+10%"));
    public static readonly Accessory EmergencyKit = new(5, "Recovery", new("응급키트", "Emergency Kit"), new("응급키트\n회복력 +10%", "Recovery\n+10%"));
    public static readonly Accessory Headgear = new(6, "Defense", new("헤드기어", "Headgear"), new("헤드기어\n방어력 +10%", "Defense\n+10%"));
    public static readonly Accessory Wallet = new(7, "UpgradeCostDiscount", new("지갑", "Wallet"), new("지갑\n업글가격할인 +10%", "Upgrade Price Discount\n+10%"));
    public static readonly Accessory Sunglasses = new(8, "Fan", new("선글라스", "Sunglasses"), new("선글라스\n팬 +10%", "Fan\n+10%"));
    public static readonly Accessory Hitcoin = new(9, "SandbackReward", new("히트코인", "Hitcoin"), new("히트코인\n샌드백보상 +10%", "Punching Bag Reward\n+10%"));

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the
    /// records it names or it would hold nulls.
    /// </summary>
    public static readonly Accessory[] All =
        [Mouthpiece, FistBandage, Dumbbell, RunningShoes, JumpRope, EmergencyKit, Headgear, Wallet, Sunglasses, Hitcoin];

    /// <summary>0 while it is not owned.</summary>
    public StoredInt Level { get; } = new("item" + Stem, Min: 0, Max: 100);

    public StoredInt Copies { get; } = new("itemSum" + Stem, Min: 0);

    public Picture Picture => Goods.Accessory[Index];

    /// <summary>Refining gets harder, and the tile changes colour, every twenty levels.</summary>
    public static int Band(int level) => level / 20;

    /// <summary>
    /// A stage whose number is 0 allows level 10, and one whose number is 3 allows level 40.
    /// </summary>
    public static int LevelCap(Stage stage) => 10 * (int)stage + 10;

    /// <summary>
    /// Next excludes its upper bound: at levels 0 to 19 it draws 1 or 2, a chance of one half, and
    /// at levels 20 to 39 three of ten draws succeed.
    /// </summary>
    public static bool RollRefine(Random random, int level) => Band(level) switch
    {
        0 => random.Next(1, 3) == 1,
        1 => random.Next(1, 11) <= 3,
        _ => random.Next(1, 11) == 1,
    };
}
