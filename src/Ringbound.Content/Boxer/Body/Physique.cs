/*
 * Lists the bodies that a torso frame number selects, each a build with a marking, and serves as
 * the key under which Torsos paints them.
 */
namespace Ringbound.Content;

internal enum Build
{
    Athletic,
    Lean,
    Ripped,
    Heavy,
}

internal enum Marking
{
    None,
    Hair,
    Scars,
    Tribal,
    Swallows,
    Anchor,
    Sunburst,
}

/// <summary>One kind of human body.</summary>
internal sealed record Physique(Build Build, Marking Marking = Marking.None)
{
    /// <summary>
    /// Position is the frame number, and arms take their marking from here too. The length must
    /// match PlayerBareBodies in Costume, where alloy torsos begin.
    /// </summary>
    public static readonly Physique[] Player =
    [
        new(Build.Athletic),
        new(Build.Ripped, Marking.Scars),
        new(Build.Athletic, Marking.Tribal),
        new(Build.Heavy, Marking.Hair),
    ];

    /// <summary>
    /// Its length must match LadderBareTorsos in Costume.
    /// </summary>
    public static readonly Physique[] Ladder =
    [
        new(Build.Lean),
        new(Build.Ripped),
        new(Build.Athletic),
        new(Build.Heavy, Marking.Hair),
        new(Build.Athletic, Marking.Tribal),
        new(Build.Lean, Marking.Anchor),
        new(Build.Ripped, Marking.Scars),
        new(Build.Heavy, Marking.Sunburst),
        new(Build.Athletic, Marking.Hair),
        new(Build.Ripped, Marking.Swallows),
    ];
}
