namespace Ringbound.Game.Fight;

/// <summary>What an exchange does to the two boxers once their acts are chosen: blocks, stamina, and a punch that lands.</summary>
public sealed class Exchange(Fighter player, Fighter opponent, Random random)
{
    const float OnlineDamage = 0.1f;

    // A boxer too tired for any punch goes through the motions of the last one.
    Punch punch = Punch.Jab;

    public Blow PlayersBlow { get; private set; }

    public Blow OpponentsBlow { get; private set; }

    void DamageSetting(Punch attackKind)
    {
        punch = attackKind == Punch.None ? punch : attackKind;
        PlayersBlow = Blow.Thrown(player.Strength, punch, player.Act == Act.Attack, opponent.Strength, random);
        if (opponent.LadderSlot is { } slot)
        {
            OpponentsBlow = Blow.FromLadder(slot, punch, player.Strength, random);
            return;
        }
        var theirs = Blow.Thrown(opponent.Strength, punch, opponent.Act == Act.Attack, player.Strength, random);
        PlayersBlow = PlayersBlow with { Damage = PlayersBlow.Damage * OnlineDamage };
        OpponentsBlow = theirs with { Damage = theirs.Damage * OnlineDamage };
    }

    /// <summary>Applies a block, if there is one. It halves the punch, and never takes the last point of health.</summary>
    /// <returns>Who blocked, and what got through.</returns>
    public (Side Side, double Damage)? HpReduce(Punch attackKind)
    {
        DamageSetting(attackKind);
        if (Meeting(Act.Defence) is not { } side)
            return null;
        var (blocker, blow) = Facing(side);
        var through = Math.Max(0, Halved(blow, blocker) - blocker.Strength.Defence);
        blocker.Hp = blocker.Hp - through > 0 ? blocker.Hp - through : 1;
        return (side, through);
    }

    /// <summary>Charges both boxers for the exchange, after <see cref="HpReduce"/>.</summary>
    public void StaminaReduce()
    {
        var (mine, theirs) = (PlayersBlow.Power, Halved(OpponentsBlow, player));
        // The points off the cost, and the punch it is charged on: for the player, a ladder boxer and an online opponent.
        ((int, double)? Player, (int, double)? Ladder, (int, double)? Online) costs = (player.Act, opponent.Act) switch
        {
            (Act.Attack, Act.Defence) => ((20, mine), (20, mine), (10, theirs)),
            (Act.Attack, Act.Hit) => (null, (0, mine), (0, theirs)),
            (Act.Attack, Act.Evasion) => ((10, mine), null, null),
            (Act.Defence, Act.Attack) => ((10, theirs), (20, theirs), (20, mine)),
            (Act.Hit, Act.Attack) => ((0, theirs), null, null),
            (Act.Evasion, Act.Attack) => (null, (10, theirs), (10, mine)),
            _ => (null, null, null),
        };
        Pay(player, costs.Player);
        Pay(opponent, opponent.LadderSlot is null ? costs.Online : costs.Ladder);
    }

    /// <summary>A glove has arrived. The punch is worked out afresh, and lands if the other is there to take it.</summary>
    /// <returns>Who was hit, and for how much.</returns>
    public (Side Side, double Damage)? HitEvent(Punch attackKind)
    {
        DamageSetting(attackKind);
        if (Meeting(Act.Hit) is not { } side)
            return null;
        var (struck, blow) = Facing(side);
        var striker = struck == player ? opponent : player;
        var damage = struck.Strength.AfterMouthpiece(blow.Damage);
        striker.Score += blow.Score;
        struck.Hp = Math.Max(0, struck.Hp - damage);
        if (struck.Hp == 0)
            (struck.Act, striker.Act) = (Act.Lose, Act.Win);
        return (side, damage);
    }

    /// <summary>The side that meets the other's attack with an act.</summary>
    public Side? Meeting(Act answer) =>
        (player.Act, opponent.Act) == (Act.Attack, answer) ? Side.Opponent
        : (opponent.Act, player.Act) == (Act.Attack, answer) ? Side.Player
        : null;

    static double Halved(Blow blow, Fighter target) => target.Strength.AfterMouthpiece(blow.Damage * 0.5);

    static void Pay(Fighter boxer, (int PointsOff, double Punch)? cost)
    {
        if (cost is not var (pointsOff, power))
            return;
        // Only the computer's boxers can be so efficient that they gain by it.
        var share = boxer.Strength.StaminaShare - pointsOff;
        if (share >= 0 || boxer.LadderSlot is not null)
            boxer.Stamina = Math.Max(0, boxer.Stamina - share * 0.01f * Strength.Single(power));
    }

    (Fighter Boxer, Blow Blow) Facing(Side side) => side == Side.Player ? (player, OpponentsBlow) : (opponent, PlayersBlow);
}
