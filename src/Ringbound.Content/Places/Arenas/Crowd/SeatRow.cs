namespace Ringbound.Content;

/// <summary>A row of a stand, which both the scenery and the spectators follow.</summary>
/// <param name="Floor">Where the feet are.</param>
/// <param name="Aisle">The width left free in the middle.</param>
internal sealed record SeatRow(int Count, float Floor, float Scale, float Margin, float Aisle = 0)
{
    public IEnumerable<Vector2> Seats => Enumerable.Range(0, Count).Select(i => new Vector2(
        Margin + (i + 0.5f) * (Screen.Width - 2 * Margin - Aisle) / Count + (i < Count / 2 ? 0 : Aisle), Floor));
}
