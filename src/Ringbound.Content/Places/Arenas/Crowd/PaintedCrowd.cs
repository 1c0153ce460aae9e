namespace Ringbound.Content;

/// <summary>Crowds that are always there, and so are part of the scenery.</summary>
internal static class PaintedCrowd
{
    /// <summary>A row seen from the waist up.</summary>
    public static void Row(Painter p, SeatRow row, Color[] shirts)
    {
        var random = new Random((int)row.Floor);
        foreach (var seat in row.Seats)
        {
            p.Transform(seat.X + random.Next(-5, 6), seat.Y + random.Next(-3, 4), random.Next(2) == 0 ? row.Scale : -row.Scale, row.Scale, 0, () =>
                Spectator.Paint(p, random.Next(Spectator.Heads), random.Next(Spectator.Shirts), shirts[random.Next(shirts.Length)]));
        }
    }

    /// <summary>A row so far off that each person is a head on a spot of colour.</summary>
    /// <param name="floor">The row's height at each x.</param>
    public static void FarRow(Painter p, Func<float, float> floor, float size, Color[] shirts)
    {
        var random = new Random((int)floor(0));
        using var paint = new SKPaint { IsAntialias = true };
        for (var x = random.NextSingle() * size; x < Screen.Width; x += size * (2.1f + random.NextSingle() * 0.6f))
        {
            var y = floor(x) + random.NextSingle() * size * 0.6f;
            paint.Color = shirts[random.Next(shirts.Length)].Shaded(0.15f + random.NextSingle() * 0.3f);
            p.Canvas.DrawOval(x, y, size, size * 1.2f, paint);
            paint.Color = SpectatorHead.All[random.Next(Spectator.Heads)].Skin.Shaded(0.25f);
            p.Canvas.DrawCircle(x, y - size * 1.4f, size * 0.62f, paint);
        }
    }
}
