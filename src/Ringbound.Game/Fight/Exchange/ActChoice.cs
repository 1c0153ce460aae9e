namespace Ringbound.Game.Fight;

/// <summary>What the two boxers do in an exchange: the one whose turn it is acts, and the other answers.</summary>
public sealed class ActChoice(Fighter player, Fighter opponent, Random random)
{
    // Idle, attack, defence and evasion in percent, from very offensive to very defensive.
    static readonly (int Idle, int Attack, int Defence, int Evasion)[] PlayerRows =
        [(5, 75, 20, 0), (10, 50, 30, 10), (10, 36, 27, 27), (10, 20, 50, 20), (5, 10, 75, 10)];

    static readonly (int Idle, int Attack, int Defence, int Evasion)[] OpponentRows =
        [(5, 75, 20, 0), (10, 50, 20, 10), (10, 30, 30, 30), (10, 20, 50, 20), (0, 0, 100, 0)];

    public Strategy AActDirection { get; set; } = Strategy.Balanced;

    public Strategy BActDirection { get; set; } = Strategy.Balanced;

    /// <summary>The punch of whoever attacked last.</summary>
    public Punch attackKind { get; private set; } = Punch.Jab;

    bool IsLadder => opponent.LadderSlot is not null;

    double PlayerEvasion => player.Strength.Evasion - opponent.Strength.HitRate;

    public void PlayersTurn()
    {
        Offence(player);
        if (player.Act == Act.Attack)
            OpponentAnswers((Act)random.Next(2, 5));
        else if (Counters(opponent))
            PlayerAnswers();
    }

    public void OpponentsTurn()
    {
        Offence(opponent);
        if (opponent.Act == Act.Attack)
            PlayerAnswers();
        else if (Counters(player))
            OpponentAnswers(opponent.Act);
    }

    void Offence(Fighter boxer)
    {
        if (boxer.IsTired)
        {
            boxer.Act = TiredAct(boxer);
            return;
        }
        DrawByStrategy(boxer);
        // Half of all turns are attacks, whatever the strategy.
        if (random.Next(1, 3) == 1)
            boxer.Act = Act.Attack;
        if (boxer.Act == Act.Attack)
            attackKind = PunchChoice.For(boxer, random);
    }

    Act TiredAct(Fighter boxer)
    {
        var act = (Act)random.Next(0, 4);
        if (act == Act.Attack)
            act = TiredAct(boxer);
        if (act != Act.Evasion || boxer.LadderSlot is not null)
            return act;
        return EvadeOrFalter(boxer == player ? PlayerEvasion : opponent.Strength.Evasion);
    }

    /// <summary>A boxer who is not attacked does as his strategy says, which may be to punch.</summary>
    bool Counters(Fighter boxer)
    {
        do
            DrawByStrategy(boxer);
        while (boxer.Act == Act.Attack && boxer.IsTired);
        if (boxer.Act == Act.Attack)
            attackKind = PunchChoice.For(boxer, random);
        return boxer.Act == Act.Attack;
    }

    void DrawByStrategy(Fighter boxer)
    {
        var row = boxer == player ? PlayerRows[(int)AActDirection - 1] : OpponentRows[(int)BActDirection - 1];
        var evasion = boxer == player ? PlayerEvasion : opponent.Strength.Evasion - (IsLadder ? 0 : player.Strength.HitRate);
        var draw = random.Next(1, 101);
        if (draw <= row.Idle)
            boxer.Act = Act.Idle;
        else if (draw <= row.Idle + row.Attack && boxer.IsTired)
            DrawByStrategy(boxer);
        else if (draw <= row.Idle + row.Attack)
            boxer.Act = Act.Attack;
        else if (draw <= row.Idle + row.Attack + row.Defence)
            boxer.Act = Evades(evasion) ? Act.Evasion : Act.Defence;
        else if (draw <= row.Idle + row.Attack + row.Defence + row.Evasion)
            boxer.Act = EvadeOrFalter(evasion);
        // The opponent's offensive row leaves a tenth over, in which he goes on as he was.
    }

    void PlayerAnswers() => player.Act = Evades(PlayerEvasion) ? Act.Evasion : Coin() || !player.CanBlock ? Act.Hit : Act.Defence;

    void OpponentAnswers(Act intended) => opponent.Act =
        intended == Act.Evasion || intended == Act.Defence && opponent.CanBlock ? intended
        : Evades(opponent.Strength.AnsweringEvasion - player.Strength.HitRate) ? Act.Evasion
        : Act.Hit;

    Act EvadeOrFalter(double evasion) => Evades(evasion) ? Act.Evasion : Coin() ? Act.Defence : Act.Idle;

    bool Evades(double perMille) => perMille >= random.Next(1, 1001);

    bool Coin() => random.Next(0, 2) == 1;
}
