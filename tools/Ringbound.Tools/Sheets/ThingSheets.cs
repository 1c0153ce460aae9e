/*
 * Lays out icons, goods, shop products, particle effects and flags. Plain pictures go through
 * Sheet.Of, while effects are run with Sheet.After to a chosen moment, because a burst has to play
 * before there is much to see.
 */
namespace Ringbound.Tools;

public static class ThingSheets
{
    public static Sheet[] All =>
    [
        Sheet.Of("things-icons", 13, AllIcons),
        new("things-icons-small", SmallIcons),
        Sheet.Of("things-goods", 7,
        [
            .. Enumerable.Range(1, 7).Select(kind => Goods.RandomBox[kind]),
            .. Enumerable.Range(0, 10).Select(index => Goods.Accessory[index]),
            .. Enumerable.Range(0, 3).Select(quality => Goods.Material[quality]),
            Effects.RevealLight,
        ]),
        Sheet.Of("things-products", 7, Enum.GetValues<ShopPicture>().Select(product => Goods.Product[product])),
        new("things-hits", HitStrips),
        new("things-celebration", () => Sheet.After(0.5f, new ParticleBurst(Effects.Celebration).At(640, 340))),
        Sheet.Of("things-flags", 22, AllFlags),
    ];

    static IEnumerable<Picture> AllIcons => Enum.GetValues<Icon>().Select(Icons.Of);

    /// <summary>
    /// Tries all 676 pairs of lowercase letters instead of keeping a list of countries. Distinct
    /// then reduces pairs that give an equal picture to one entry.
    /// </summary>
    static IEnumerable<Picture> AllFlags =>
        (from first in Letters from second in Letters select Flags.Of($"{first}{second}")).Distinct();

    static IEnumerable<char> Letters => Enumerable.Range('a', 26).Select(letter => (char)letter);

    /// <summary>
    /// Six steps match the six columns, so each effect fills one row, from 0.045 to 0.27 seconds.
    /// The burst sits at 106, 90, the centre of its 212 by 180 cell.
    /// </summary>
    static Node HitStrips() => new Grid(6, gap: 0)
    {
        Children =
        [
            .. from effect in new[] { Effects.HitParticle, Effects.CriticalParticle, Effects.DeffenceParticle, Effects.DeffenceCriticalParticle }
               from step in Enumerable.Range(1, 6)
               select new Node { Sheet.After(step * 0.045f, new ParticleBurst(effect).At(106, 90)) }.Sized(212, 180),
        ],
    };

    /// <summary>
    /// Shows the icons at 32 by 32, centred in a 48 by 48 cell by the margin of 8. All icons appear
    /// on one colour before the next colour begins, to check them against each background.
    /// </summary>
    static Node SmallIcons() => new Grid(26, gap: 0)
    {
        Children =
        [
            .. from color in new[] { Palette.Panel, Palette.Green, Palette.Orange }
               from icon in AllIcons
               select new Image(Frames.Solid) { Color = color, Children = [new Image(icon).At(8, 8, 32, 32)] }.Sized(48, 48),
        ],
    };
}
