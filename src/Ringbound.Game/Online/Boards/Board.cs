namespace Ringbound.Game.Online;

/// <summary>The three leaderboards, by their stored numbers.</summary>
public enum Board
{
    Victory = 1,
    Fight = 2,
    Single = 3,
}

public static class Boards
{
    public const int MostWins = 999_999;

    const int SlotWeight = MostWins + 1;

    /// <summary>Values below this are bare ladder slots, from before the wins were counted in.</summary>
    const int BareSlots = 1000;

    extension(Board board)
    {
        public string Statistic => board switch
        {
            Board.Victory => "RankingPoint",
            Board.Fight => "FightPoint",
            _ => "SingleRanking",
        };
    }

    public static int VictoryPoints(int wins, int losses) => (int)Math.Clamp(3L * wins - losses, 0, int.MaxValue);

    /// <summary>Orders players by ladder slot and, within one slot, by their wins in the stage.</summary>
    public static int SingleValue(int slot, double wins) => slot * SlotWeight + (int)Math.Min(wins, MostWins);

    public static (Stage Stage, int ShownPlace, int Wins) ReadSingleValue(int value)
    {
        var slot = value / SlotWeight;
        var place = Stages.Places - (value < BareSlots ? value : slot) % Stages.Places;
        return ((Stage)Math.Clamp(slot / Stages.Places, 0, (int)Stage.Cyborg), place, value % SlotWeight);
    }
}
