/*
 * Turns an exchange whose acts are already chosen into animation, sound, particles and damage
 * numbers, and calls Exchange for the changes in health and stamina. PlayExchange settles a block
 * at once, starts both figures and charges stamina, while an unblocked hit takes no health until
 * HitEvent, which works the blows out again. Both pass through ShowPunch, which reads the blows
 * kept in bout.Exchange, so Exchange must have worked them out first. TrainingPunch needs no bout.
 */
namespace Ringbound.Game.Fight;

/// <summary>Plays exchanges out on the figures, with their sounds and numbers, and lands a punch when its glove arrives.</summary>
public sealed class AnimationEventManager(MainScene game) : MainComponent(game)
{
    const float ShakeBudget = 0.1f;

    /// <summary>Throws a random punch at the bag.</summary>
    public (Blow Blow, AudioClip Sound) TrainingPunch()
    {
        var punch = Punches.Draw(random);
        adsBuffManager.BuffSumSetting();
        // Nobody stands opposite the bag: a default Strength has Coach 0, so a critical keeps its
        // full power times CriticalPower. The sound is handed back to the caller instead of being
        // played here.
        var blow = Blow.Thrown(gameManager.Fighter.Strength, punch, isAttacking: true, target: default, random);
        dataCtrl.isCritical = blow.IsCritical ? 1 : 0;
        Animate(gameManager.Player, Act.Attack, punch);
        return (blow, blow.IsCritical ? Sounds.CriticalEfx : punch.Sound);
    }

    public void PlayExchange(Bout bout)
    {
        // Called even when nobody blocks, because it also works out the two blows that
        // StaminaReduce charges for below.
        if (bout.Exchange.HpReduce(bout.Acts.attackKind) is var (blocker, through))
        {
            ShowPunch(bout, blocker, through, guarded: true);
            PlayFrom(Other(blocker), Sounds.DefenceEfx);
        }
        // The answer is the side that evaded, so the swing is heard from the other one.
        if (bout.Exchange.Meeting(Act.Evasion) is { } evader)
            PlayFrom(Other(evader), Sounds.SwingEfx);
        ActAnimation(bout);
        bout.Exchange.StaminaReduce();
    }

    public void ActAnimation(Bout bout)
    {
        Animate(gameManager.Player, bout.Player.Act, bout.Acts.attackKind);
        Animate(gameManager.Figures.OpponentIn(bout), bout.Opponent.Act, bout.Acts.attackKind);
    }

    public void HitEvent()
    {
        // Lands only while one boxer attacks and the other's act is Hit. After a knock-out the
        // acts are Win and Lose, so a further glove event takes no health and scores nothing.
        if (gameManager.Bout is not { } bout || bout.Exchange.HitEvent(bout.Acts.attackKind) is not var (struck, damage))
            return;
        // On a knock-out HitEvent has turned the acts into Win and Lose, and the figures follow
        // only when triggered again.
        if (bout.IsOver)
            ActAnimation(bout);
        ShowPunch(bout, struck, damage, guarded: false);

        var sound = bout.Acts.attackKind.Sound;
        if (struck == Side.Player)
            audioManager.EnemyPunchPlay(sound);
        // A computer boxer's critical is seen and felt, but sounds like any other punch.
        if (struck == Side.Player && bout.Online is null)
            return;
        var isCritical = (struck == Side.Player ? bout.Exchange.OpponentsBlow : bout.Exchange.PlayersBlow).IsCritical;
        audioManager.PlayerPunchPlay(isCritical ? Sounds.CriticalEfx : sound);
        if (isCritical)
            audioManager.RandomizeEfx(Sounds.PainEfx);
    }

    static Side Other(Side side) => side == Side.Player ? Side.Opponent : Side.Player;

    static void Animate(BoxerFigure figure, Act act, Punch punch)
    {
        // An attack with Punch.None gets no trigger, so the figure is left as it is.
        BoxerTrigger? trigger = (act, punch) switch
        {
            (Act.Attack, Punch.Jab) => BoxerTrigger.Attack,
            (Act.Attack, Punch.Straight) => BoxerTrigger.Straight,
            (Act.Attack, Punch.Uppercut) => BoxerTrigger.Uppercut,
            (Act.Attack, _) => null,
            (Act.Defence, _) => BoxerTrigger.Deffence,
            (Act.Evasion, _) => BoxerTrigger.Evasion,
            (Act.Hit, _) => BoxerTrigger.Hit,
            (Act.Rest, _) => BoxerTrigger.Rest,
            (Act.Win, _) => BoxerTrigger.Win,
            (Act.Lose, _) => BoxerTrigger.Lose,
            (Act.JudgeLose, _) => BoxerTrigger.JudgeLose,
            _ => BoxerTrigger.Idle,
        };
        // Starting the bounce anew at every idle exchange would make it stutter.
        if (trigger is { } next && (next, figure.LastTrigger) is not (BoxerTrigger.Idle, BoxerTrigger.Idle))
            figure.Trigger(next);
    }

    void ShowPunch(Bout bout, Side struck, double damage, bool guarded)
    {
        var (mine, theirs) = (bout.Exchange.PlayersBlow.IsCritical, bout.Exchange.OpponentsBlow.IsCritical);
        dataCtrl.isCritical = mine ? 1 : 0;
        particleManager.HitParticleEffect(struck, mine, guarded);
        clickScreen.SpawnDamageText(struck, damage, mine || theirs, guarded);
        gameManager.Figures.Shaking(struck).ShakeCamera(ShakeBudget, guarded);
    }

    void PlayFrom(Side puncher, AudioClip clip)
    {
        if (puncher == Side.Player)
            audioManager.PlayerPunchPlay(clip);
        else
            audioManager.EnemyPunchPlay(clip);
    }
}
