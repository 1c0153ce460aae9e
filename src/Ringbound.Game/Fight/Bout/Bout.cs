namespace Ringbound.Game.Fight;

/// <summary>One ladder bout or online match. Who fights, and for what, is fixed when it begins.</summary>
public sealed class Bout(Fighter player, Fighter opponent, Random random)
{
    public const int RoundSeconds = 30;

    public Fighter Player => player;

    public Fighter Opponent => opponent;

    /// <summary>Null in an online match.</summary>
    public Challenge? Challenge { get; init; }

    /// <summary>Null in a ladder bout.</summary>
    public OnlineOpponent? Online { get; init; }

    public required (Billing Player, Billing Opponent) Billing { get; init; }

    public required int maxRound { get; init; }

    public ActChoice Acts { get; } = new(player, opponent, random);

    public Exchange Exchange { get; } = new(player, opponent, random);

    public Scorecard Scorecard { get; } = [];

    /// <summary>Whose turn the next exchange is; null while no round is running.</summary>
    public Side? situation { get; set; }

    public int round { get; set; }

    public int remainTime { get; set; }

    public int restTime { get; set; }

    /// <summary>The big words over the ring once it is over.</summary>
    public Phrase ResultText { get; set; }

    /// <summary>The first round has a second in which the boxers only size each other up.</summary>
    public bool IsOpening => remainTime > RoundSeconds;

    public bool IsResting => player.Act == Act.Rest;

    public bool IsOver => player.Act >= Act.Win;

    public bool IsWon => player.Act == Act.Win;

    public bool CanWithdraw => player.Act <= Act.Hit && !IsOpening;

    public Fighter this[Side side] => side == Side.Player ? player : opponent;
}
