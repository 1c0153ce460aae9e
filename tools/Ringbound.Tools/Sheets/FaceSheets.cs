/*
 * Lays out the player's own heads and the ladder's faces, with larger views of a selection.
 */
namespace Ringbound.Tools;

/// <summary>Every face of the ladder, and the player's own heads.</summary>
public static class FaceSheets
{
    /// <summary>
    /// The close view uses whole-number division, giving faces 181, 187, 194 and so on up to 382.
    /// The full set is split into hundreds, each sheet named after its first face, such as
    /// faces-100.
    /// </summary>
    public static Sheet[] All =>
    [
        Sheet.Of("faces-own", 5, Enumerable.Range(0, Faces.OwnCount).Select(Faces.Player)),
        Sheet.Of("faces-hero", 2, [Faces.Player(0), Faces.Player(4)]),
        Sheet.Of("faces-close", 8, Enumerable.Range(0, 32).Select(i => Faces.Ladder[181 + i * 13 / 2])),
        .. Enumerable.Range(0, Faces.LadderCount).Chunk(100)
            .Select(hundred => Sheet.Of($"faces-{hundred[0]:000}", 15, hundred.Select(face => Faces.Ladder[face]))),
    ];
}
