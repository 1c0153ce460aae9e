/*
 * Drives a bout with two routines that run side by side: TimeGo counts the round's seconds while
 * FightChange lets the boxers punch in turn. NextRound starts both and needs gameManager.Bout to
 * be set. A round that runs out leads to RestTimeGo and then NextRound again, or to JudgeResult
 * after the last round. A knock-out, found by UpdateWinLose from either routine, a decision and a
 * withdrawal all pass through End, which stops both routines and books the result.
 */
namespace Ringbound.Game.Fight;

/// <summary>Runs a bout from its first round to its end: the clocks, the exchanges, the rests and the verdict.</summary>
public sealed class BoutFlow(MainScene game) : MainComponent(game)
{
    const float ExchangeSeconds = 0.3f;
    const int RestSeconds = 6;
    const float SecondsToResult = 2;

    Bout Bout => gameManager.Bout!;

    public void NextRound()
    {
        Bout.round++;
        Bout.Player.Score = Bout.Opponent.Score = 0;
        // Next leaves out its upper bound, so this is 1 or 2, an even chance of the first punch.
        Bout.situation = random.Next(1, 3) == 2 ? Side.Player : Side.Opponent;
        // Round one starts at 31, which keeps Bout.IsOpening true for a second, and FightChange
        // waits that out.
        Bout.remainTime = Bout.RoundSeconds + (Bout.round == 1 ? 1 : 0);
        SetActs(Act.Idle, Act.Idle);
        RestartRoutine(TimeGo);
        RestartRoutine(FightChange);
    }

    public void Withdraw()
    {
        if (!Bout.CanWithdraw)
            return;
        // Giving up a ladder bout costs 5 * 60 = 300 seconds of waiting in place of the usual 60.
        if (Bout.Challenge is not null)
            dataCtrl.remainTimeFight = 5 * CoolDowns.maxFightRemainTime;
        SetActs(Act.JudgeLose, Act.Win);
        End();
        gameManager.Results.FightResultPanelOn();
    }

    IEnumerable<Wait> FightChange()
    {
        yield return Wait.Seconds(ExchangeSeconds);
        while (Bout.IsOpening)
            yield return Wait.Seconds(0.5f);
        do
        {
            // Read anew before each exchange, so a strategy picked in mid-round counts from the
            // next one.
            Bout.Acts.AActDirection = (Strategy)dataCtrl.AActDirection;
            if (Bout.situation == Side.Player)
                Bout.Acts.PlayersTurn();
            else
                Bout.Acts.OpponentsTurn();
            Bout.situation = Bout.situation == Side.Player ? Side.Opponent : Side.Player;
            animationEventManager.PlayExchange(Bout);
            yield return Wait.Seconds(ExchangeSeconds);
        }
        while (!UpdateWinLose());
    }

    IEnumerable<Wait> TimeGo()
    {
        for (; Bout.remainTime > 0; Bout.remainTime--)
            yield return Wait.Seconds(1);
        // A knock-out by the round's last punch is not undone by the bell.
        if (UpdateWinLose())
            yield break;
        // Stops the punches before the scores are taken and the boxers rest.
        StopRoutine(FightChange);
        Bout.situation = null;
        Bout.Scorecard.Add((Bout.Player.Score, Bout.Opponent.Score));
        if (Bout.round < Bout.maxRound)
            StartRoutine(RestTimeGo);
        else
            JudgeResult();
    }

    IEnumerable<Wait> RestTimeGo()
    {
        audioManager.PlayEfx(Sounds.GongEndEfx);
        SetActs(Act.Rest, Act.Rest);
        gameManager.Recovery.RestartHpRecover();
        for (Bout.restTime = RestSeconds; Bout.restTime > 0; Bout.restTime--)
        {
            if (Bout.restTime == 1)
                audioManager.PlayEfx(Sounds.GongStartEfx);
            yield return Wait.Seconds(1);
        }
        gameManager.ResetStrategy();
        NextRound();
    }

    /// <summary>Ends the bout if somebody is knocked out; the player is looked at first.</summary>
    bool UpdateWinLose()
    {
        if (Bout.Player.Hp > 0 && Bout.Opponent.Hp > 0)
            return false;
        // With both at 0 the player loses, since his health alone decides.
        var won = Bout.Player.Hp > 0;
        // The punch that felled him has begun the fall; only a boxer who came in with no health has yet to go down.
        if (!Bout.IsOver || Bout.IsWon != won)
            SetActs(won ? Act.Win : Act.Lose, won ? Act.Lose : Act.Win);
        Announce(won ? FightTexts.KnockOutWin : FightTexts.KnockOutDefeat);
        audioManager.RandomizeEfx(Sounds.DeathEfx);
        return true;
    }

    void JudgeResult()
    {
        var won = Bout.Scorecard.PlayerWins;
        SetActs(won ? Act.Win : Act.JudgeLose, won ? Act.JudgeLose : Act.Win);
        Announce(won ? FightTexts.DecisionWin : FightTexts.DecisionDefeat);
    }

    void Announce(Phrase verdict)
    {
        Bout.ResultText = verdict;
        audioManager.PlayEfx(Sounds.GongEndEfx);
        End();
        // End has booked the bout by now; the panel alone waits two seconds.
        Invoke(gameManager.Results.FightResultPanelOn, SecondsToResult);
    }

    void End()
    {
        Bout.situation = null;
        StopRoutine(TimeGo);
        StopRoutine(FightChange);
        // Goes by the player's Act, so SetActs has to come before End.
        audioManager.PanelEfx(Bout.IsWon ? Sounds.PeopleWin : Sounds.PeopleLose);
        gameManager.Results.Book(Bout);
    }

    void SetActs(Act player, Act opponent)
    {
        (Bout.Player.Act, Bout.Opponent.Act) = (player, opponent);
        animationEventManager.ActAnimation(Bout);
    }
}
