/*
 * Gathers the picture, frame colour and texts of a drawn item, whichever box it came from.
 * GachaManager creates it after adding the item to the store.
 */
namespace Ringbound.Game.Rewards;

/// <summary>One result of a draw, as the reveal shows it.</summary>
public sealed record Prize(Picture Picture, Color Frame, Phrase Info)
{
    public string Grade { get; private init; } = "";

    /// <summary>
    /// Set for equipment only; an empty name makes PrizeCard choose its roomier layout.
    /// </summary>
    public Phrase Name { get; private init; } = Phrase.Empty;

    /// <summary>Better than what the boxer is wearing.</summary>
    public bool IsUpperItem { get; init; }

    public static Prize Of(ItemKind kind, int grade) => new(GearPictures.Item(kind.Gear, grade), Grades.thumnailColor(grade), ItemTexts.Info(kind, grade))
    {
        Grade = Grades.Letters[grade],
        Name = GearNames.Of(kind.Gear, grade),
    };

    /// <summary>
    /// The white frame makes the single result panel use gold light.
    /// </summary>
    public static Prize Of(Material material) => new(material.Picture, Color.White, material.Name);

    public static Prize Of(Accessory accessory) => new(accessory.Picture, Color.White, accessory.BoxText);

    public static Prize OfSkin(int skin)
    {
        var set = SkinSet.Of(skin);
        return new(Faces.Ladder[skin], set.Stage.CardColor, BoxTexts.SkinBonus.With(set.Percent));
    }
}
