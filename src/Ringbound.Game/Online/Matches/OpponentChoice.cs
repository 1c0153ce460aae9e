namespace Ringbound.Game.Online;

/// <summary>Whom a player is matched with, as a position on the board.</summary>
public static class OpponentChoice
{
    const int Places = 5;
    const int MostPointsAbove = 20;

    /// <summary>One of the five above and the five below, or only of those above near the end. Null for a leader with too few below.</summary>
    public static int? OnVictoryBoard(int myRank, int endRank, Random random)
    {
        var hasFiveBelow = endRank - myRank >= Places;
        if (myRank == 0)
            return hasFiveBelow ? random.Next(1, Places + 1) : null;
        var offset = hasFiveBelow ? random.Next(-Places, Places + 1) : 0;
        return Math.Max(0, myRank + (offset != 0 ? offset : random.Next(-Places, 0)));
    }

    /// <summary>One of those with the same fight points, or else with the nearest higher; failing both, one of the five below.</summary>
    public static int OnFightBoard(BoardEntry own, IEnumerable<BoardEntry> others, Random random)
    {
        var nearest = others
            .Where(row => (long)row.Value - own.Value is >= 0 and <= MostPointsAbove)
            .GroupBy(row => row.Value)
            .MinBy(equals => equals.Key)
            ?.ToList();
        return nearest is null ? own.Position + random.Next(1, Places + 1) : nearest[random.Next(nearest.Count)].Position;
    }
}
