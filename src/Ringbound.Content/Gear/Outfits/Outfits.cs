/*
 * Holds the designs that the gloves, trunks and boots are painted from. Each entry gives a Make,
 * then main, trim and accent colours, then optional pattern, emblem and crest, so Pattern.None or
 * Emblem.None is written out where a later value follows. Grades is indexed by equipment grade;
 * the three ladder tables are separate lists for single pieces. The static using lets the entries
 * name a Make directly.
 */
using static Ringbound.Content.Make;

namespace Ringbound.Content;

/// <summary>
/// Row order in Grades is a contract: ItemDisplay and GearNames look up the same grade, and
/// GearPictures clamps to this table's length, so a new row needs a name at the same index.
/// </summary>
internal static class Outfits
{
    /// <summary>
    /// Plain ints can be const, and each turns into a Color where it is passed to an Outfit. White
    /// is slightly warm, not full white.
    /// </summary>
    const int White = 0xF6F3EE;
    const int Gold = 0xFFC53D;
    const int Red = 0xE23B41;
    const int Blue = 0x2F78F0;
    const int Green = 0x22A85C;
    const int Black = 0x38354A;
    const int Purple = 0x7D44D6;

    /// <summary>The player's equipment by grade; the three pieces of a grade make a set.</summary>
    public static readonly Outfit[] Grades =
    [
        new(Wraps, 0x5F7FB5, White, White),
        new(Cloth, 0xC2A877, 0x8F7A55, 0x7C9468, Pattern.Patches),
        new(Laced, 0x9A5A32, 0x5F3822, 0xF0D9A8, Pattern.Stitches),
        new(Strapped, Red, White, White, Pattern.Stripe),
        new(Strapped, Blue, White, White, Pattern.TwoTone, Emblem.Ring),
        new(Laced, Green, White, 0xFFE36B, Pattern.Chevrons),
        new(Strapped, Black, Gold, Gold, Pattern.Stripe, Emblem.Star),
        new(Laced, 0xF7931E, White, 0x33283A, Pattern.Tiger, Emblem.None, Crest.Fur),
        new(Strapped, 0xB81F35, Black, 0xFFB02E, Pattern.Flames, Emblem.None, Crest.Flames),
        new(Studded, 0x6CC7F2, 0xE8F8FF, White, Pattern.Crystals, Emblem.Snowflake, Crest.Shards),
        new(Studded, Purple, Black, 0xFFE23D, Pattern.Zigzag, Emblem.Bolt, Crest.Shards),
        new(Studded, 0x12977E, Gold, 0xFFE9A8, Pattern.Scales, Emblem.Claws, Crest.Horns),
        new(Studded, White, Gold, Gold, Pattern.Rays, Emblem.Crown, Crest.Wings),
        new(Plated, 0x3A2F3F, 0x6B6078, 0xFF6A24, Pattern.Cracks, Emblem.Flame, Crest.Horns),
        new(Plated, 0x33309A, 0xC4D2F0, 0x4DF0FF, Pattern.Stars, Emblem.Gem, Crest.Shards),
        new(Plated, 0xE0283F, 0xFFC022, 0xFFF06B, Pattern.Rays, Emblem.Sun, Crest.Wings),
    ];

    /// <summary>In pairs of one colour, which the gloves below follow.</summary>
    public static readonly Outfit[] LadderTrunks =
    [
        new(Laced, Red, White, White),
        new(Strapped, Red, Black, White, Pattern.Chevrons),
        new(Strapped, Blue, White, White, Pattern.Stripe),
        new(Laced, Blue, Gold, White, Pattern.Stars),
        new(Strapped, Green, White, White, Pattern.TwoTone),
        new(Laced, Green, Black, Gold, Pattern.Zigzag),
        new(Studded, Black, Gold, Gold, Pattern.Stripe, Emblem.Crown),
        new(Strapped, Black, Red, Red, Pattern.Flames),
        new(Strapped, White, Black, Black, Pattern.Checks),
        new(Laced, Gold, Black, Black, Pattern.Tiger, Emblem.None, Crest.Fur),
        new(Studded, Purple, White, Gold, Pattern.Rays, Emblem.Star),
        new(Strapped, 0xF062A8, Purple, White, Pattern.Scales, Emblem.Bolt),
    ];

    /// <summary>
    /// Follows the colours of LadderTrunks but holds 14 entries to its 12, so the same index does
    /// not give a matching pair. No crests here: even the tiger gloves go without the fur that the
    /// tiger trunks have.
    /// </summary>
    public static readonly Outfit[] LadderGloves =
    [
        new(Strapped, Red, Red, White, Pattern.TwoTone),
        new(Laced, Red, White, White),
        new(Strapped, Red, Black, White, Pattern.None, Emblem.Star),
        new(Strapped, Blue, Blue, White, Pattern.TwoTone),
        new(Laced, Blue, White, White),
        new(Strapped, Blue, Gold, White, Pattern.Stripe),
        new(Strapped, Green, White, White, Pattern.None, Emblem.Ring),
        new(Laced, Gold, Green, White, Pattern.Rays, Emblem.Crown),
        new(Laced, Black, Gold, Gold),
        new(Strapped, Black, Red, Red, Pattern.Flames),
        new(Strapped, White, Black, Black, Pattern.Chevrons),
        new(Laced, Gold, Black, Black, Pattern.Tiger),
        new(Studded, Purple, White, Gold, Pattern.None, Emblem.Star),
        new(Strapped, 0xF062A8, Purple, White, Pattern.None, Emblem.Bolt),
    ];

    /// <summary>
    /// None has an emblem or crest. Boots.Lace gives the white pair its black trim for laces, and
    /// the others paper ones.
    /// </summary>
    public static readonly Outfit[] LadderBoots =
    [
        new(Laced, White, Black, Black),
        new(Laced, Black, White, White),
        new(Strapped, Red, White, White, Pattern.Stripe),
        new(Strapped, Blue, White, White, Pattern.Chevrons),
    ];
}
