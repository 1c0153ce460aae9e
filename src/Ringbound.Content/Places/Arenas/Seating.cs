namespace Ringbound.Content;

/// <summary>Staggered rows of seats, by which both the stands are painted and the spectators placed.</summary>
/// <param name="Rows">The height of each row's seats and the size of its people, from the back.</param>
internal sealed record Seating(int PerRow, params (float Y, float Scale)[] Rows)
{
    public IEnumerable<float> SeatsOf(int row) =>
        Enumerable.Range(0, PerRow).Select(seat => (seat + 0.3f + row % 2 * 0.4f) * Screen.Width / PerRow);

    public IEnumerable<Spectator> Fill() => Rows.SelectMany((row, index) => SeatsOf(index).Select(x =>
        new Spectator { Shown = false, Scale = new Vector2(row.Scale) }.At(x, row.Y)));
}
