/*
 * Supplies the shop's wording in Korean and English, with methods that fill the templates from a
 * product. The arrays carry no ids: ShopView matches them to tabs and products by position, so
 * their order is part of their meaning. Contents also reads the store, so its text changes with
 * the player's box grades.
 */
namespace Ringbound.Game.Rewards;

public static class ShopTexts
{
    public static readonly Phrase Title = new("상점", "SHOP");

    /// <summary>
    /// ShopView zips these with its pages, and Zip stops at the shorter list, so a page without a
    /// name would vanish without an error.
    /// </summary>
    public static readonly Phrase[] TabNames =
        [new("기능템", "Practical"), new("세트", "Set"), new("티켓", "Ticket"), new("보석", "Gem"), new("골드", "Gold")];

    public static readonly Phrase NoRefunds = new("*구매한 상품은 환불이 불가능하니 신중하게 구매 부탁드립니다.", "*Purchased items are non-refundable. Please buy carefully.");

    public static readonly Phrase SetsGrow =
        new("*최상위 아이템을 획득하면 세트상품 구성이 업그레이드 됩니다.", "*Once you have obtained the highest level item, the set items will be upgrade.");

    public static readonly Phrase Purchased = new("구매완료", "Purchased");
    public static readonly Phrase NotAvailable = new("구매불가", "Not available");
    public static readonly Phrase DoubleEvent = new("x2배 이벤트", "Double\nEvent");

    /// <summary>
    /// In the order of Product.Practical. The 500 gems are written into the text and do not follow
    /// the product's Gems.
    /// </summary>
    public static readonly (Phrase Name, Phrase Info)[] Practical =
    [
        (new("<몽땅 패키지>", "<All in ONE>"), new("무한주먹 + 황금주먹 +\n인기스타 + 보석 500개", "Auto Punch + Gold Punch +\nBig Star + 500 Gems")),
        (new("<무한주먹>", "<Auto Punch>"), new("훈련장에서\n자동으로 훈련한다.", "Auto touch at\ntraining ground")),
        (new("<황금주먹>", "<Gold Punch>"), new("골드 획득량이\n5배 증가한다.", "Gold gain\nincreased x5")),
        (new("<인기스타>", "<Big Star>"), new("팬이 10배\n증가한다.", "Fans num\nincreased x10")),
    ];

    public static readonly Phrase[] SetNames =
        [new("<초보 세트>", "<Starter Set>"), new("<아마추어 세트>", "<Amateur Set>"), new("<프로 세트>", "<Pro Set>"), new("<챔피언 세트>", "<Champion Set>")];

    /// <summary>
    /// {0} to {3} are filled in the order of ItemKind.All, which therefore has to match the order
    /// of the words here; {4} is the gems.
    /// </summary>
    static readonly Phrase SetContents =
        new("{0}급 글러브 / {1}급 팬츠\n{2}급 부츠 / {3}급 코치\n+ 보석 {4}개", "{0} Gloves / {1} Pants\n{2} Boots / {3} Coach\n+{4} Gems");

    static readonly Phrase Tickets = new("파이트티켓 {0}장", "{0} Fight Ticket");
    static readonly Phrase TicketBonus = new("(+보너스 {0}장)", "(+Bonus {0})");
    static readonly Phrase Gems = new("보석 {0}개", "{0} Gems");
    static readonly Phrase GemBonus = new("(+보너스 {0}개)", "(+Bonus {0})");

    /// <summary>
    /// The two prices are separate values of the product; neither is converted from the other.
    /// </summary>
    public static Phrase Price(Product product) => new($"{Numbers.Whole(product.Won)}원", product.Dollars);

    public static Phrase Contents(SetProduct set, LocalStore store) =>
        SetContents.With([.. ItemKind.All.Select(kind => Grades.Letters[set.GradeOf(kind, store)]), Numbers.Whole(set.Gems)]);

    /// <summary>
    /// Gives the amount without bonus or doubling. A currency other than gems is worded as tickets.
    /// </summary>
    public static Phrase Name(Pack pack) => (pack.Currency == Stored.gem ? Gems : Tickets).With(Numbers.Whole(pack.Amount));

    public static Phrase Bonus(Pack pack) =>
        pack.Bonus == 0 ? Phrase.Empty : (pack.Currency == Stored.gem ? GemBonus : TicketBonus).With(Numbers.Whole(pack.Bonus));
}
