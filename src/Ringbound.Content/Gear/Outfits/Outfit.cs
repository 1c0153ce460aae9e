namespace Ringbound.Content;

/// <summary>How a piece of gear is made, from the poorest to the richest. It decides the silhouette.</summary>
internal enum Make
{
    Wraps,
    Cloth,
    Laced,
    Strapped,
    Studded,
    Plated,
}

internal enum Pattern
{
    None,
    Patches,
    Stitches,
    Stripe,
    TwoTone,
    Chevrons,
    Tiger,
    Flames,
    Crystals,
    Zigzag,
    Scales,
    Rays,
    Cracks,
    Stars,
    Checks,
}

internal enum Emblem
{
    None,
    Ring,
    Star,
    Claws,
    Flame,
    Snowflake,
    Bolt,
    Crown,
    Gem,
    Sun,
}

/// <summary>What stands out from a cuff, a hem or a heel.</summary>
internal enum Crest
{
    None,
    Fur,
    Flames,
    Shards,
    Horns,
    Wings,
}

/// <summary>A design that gloves, trunks and boots can each be made in.</summary>
internal sealed record Outfit(Make Make, Color Main, Color Trim, Color Accent, Pattern Pattern = default, Emblem Emblem = default, Crest Crest = default);
