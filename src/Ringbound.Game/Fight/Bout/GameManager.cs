/*
 * Owns the current bout and the player's Fighter, and connects them with the views, clocks and
 * results built in the constructor. Fight and FightWithTicket check a ladder challenge and pass it
 * on to BeginLadderBout; FightOnlineMatch takes a match. Both ways set the mode, dress the
 * opponent and finish in Begin, which stores the Bout and starts BoutFlow. LeaveBout returns to
 * training and sets Bout to null. While Bout is not null no second one starts, and Fight withdraws
 * instead.
 */
namespace Ringbound.Game.Fight;

/// <summary>The way into a bout and out of it, and the player's boxer in between.</summary>
public sealed class GameManager : MainComponent
{
    const int ShortBout = 5;
    const int LongBout = 8;

    readonly RingView ring;
    readonly BoutFlow flow;

    public GameManager(MainScene game) : base(game)
    {
        Fighter = new Fighter(store, () => Strength.Of(store, adsBuffManager.Sums));
        Figures = game.Layers.Boxers.Add(new Figures(game));
        ring = game.Layers.Scenery.Add(new RingView(game));
        flow = new BoutFlow(game);
        Recovery = new Recovery(game);
        CoolDowns = new CoolDowns(game);
        Results = new Results(game);
        game.Layers.Hud.Add(new FightHud(game));
    }

    /// <summary>The player's health, stamina and strength, in a bout and out of one.</summary>
    public Fighter Fighter { get; }

    /// <summary>Null in training.</summary>
    public Bout? Bout { get; private set; }

    public Figures Figures { get; }
    public Recovery Recovery { get; }
    public CoolDowns CoolDowns { get; }
    public Results Results { get; }

    public BoxerFigure Player => Figures.Player;

    /// <summary>Opens the fight panels, starts the chosen bout from there, or withdraws from one.</summary>
    public void Fight()
    {
        // One call, told apart by state: a running bout is withdrawn from; with no challenge
        // chosen the fight panel opens; with one chosen the info panel opens first, and a further
        // call from there starts the bout if nothing forbids it.
        ResetStrategy();
        if (Bout is not null)
            flow.Withdraw();
        else if (!panelManager.FightInfoPanel.Shown || fightManager.Chosen is not { } challenge)
            panelManager.PanelOnOff(fightManager.Chosen is null ? panelManager.FightPanel : panelManager.FightInfoPanel);
        else if (RefusalToFight(challenge) is { } refusal)
            messageManager.MessageOn(refusal);
        else
            FightMoneyPay(challenge);
    }

    /// <summary>Tickets skip the waiting time, the charge and the record, but not the stamina.</summary>
    public void FightWithTicket()
    {
        if (Bout is not null || fightManager.Chosen is not { } challenge)
            return;
        if (RefusalWithTickets(challenge) is { } refusal)
        {
            messageManager.MessageOn(refusal);
            return;
        }
        dataCtrl.fightTicket -= challenge.Tickets;
        // For a climb of one or less, a countdown still running is stopped here, so it does not
        // eat into the 60 seconds that BeginLadderBout sets; LeaveBout starts it again.
        if (challenge.Climb <= 1)
            CoolDowns.StopFightRemainTime();
        BeginLadderBout(challenge);
    }

    /// <summary>
    /// Gives the first obstacle in this order, or null when the bout may start: with a second of
    /// waiting left, stamina, gold and record are not looked at.
    /// </summary>
    public MessageKind? RefusalToFight(Challenge challenge) =>
        dataCtrl.remainTimeFight >= 1 ? MessageKind.WaitingTimeLeft
        : Fighter.IsTired ? MessageKind.NotEnoughStamina
        : dataCtrl.gold < challenge.Charge(adsBuffManager.Sums.goldPowSum) ? MessageKind.NotEnoughCharge
        : !challenge.Qualifies(dataCtrl.win, dataCtrl.lose) ? MessageKind.NotQualified
        : null;

    public MessageKind? RefusalWithTickets(Challenge challenge) =>
        Fighter.IsTired ? MessageKind.NotEnoughStamina : dataCtrl.fightTicket < challenge.Tickets ? MessageKind.NotEnoughTickets : null;

    public void FightOnlineMatch(OnlineMatch match)
    {
        if (Bout is not null)
            return;
        var opponent = match.Opponent;
        // Set ahead of Begin, whose ResetStrategy reads the mode.
        modeManager.mode = Mode.OnlineMatch;
        ring.AudienceSetting(dataCtrl.playerRank, random);
        Figures.OnlineOpponent.DressAsOpponent(opponent.Values);
        Begin(new Bout(Fighter, Fighter.Online(opponent.Values), random)
        {
            Online = opponent,
            Billing = (Billing.OfPlayer(store, FightTexts.OnlinePlayer(match, dataCtrl.playerName)), Billing.Of(opponent, FightTexts.OnlineOpponent(opponent))),
            maxRound = ShortBout,
        });
    }

    /// <summary>Back to the gym from a finished bout.</summary>
    public void LeaveBout()
    {
        // Kept before the mode goes back to Training below, as it decides whether the online wait
        // and the leaderboard are started anew.
        var wasOnline = modeManager.mode == Mode.OnlineMatch;
        ResetStrategy();
        (modeManager.mode, Bout, Fighter.Act) = (Mode.Training, null, Act.Idle);
        Player.Trigger(BoxerTrigger.Idle);
        PlayerSetting();
        // Goes on from the stored seconds, after an online match as well, which sets no ladder
        // wait of its own.
        CoolDowns.RestartFightRemainTime();
        audioManager.PlayMusic(Sounds.TraningBGM);
        audioManager.embienceSource.Stop();
        if (!wasOnline)
            return;
        CoolDowns.RestartOnlineMatchCoolTime();
        backendManager.ReopenLeaderboard();
    }

    /// <summary>After any change to what the player's boxer is or wears. Health is not refilled.</summary>
    public void PlayerSetting()
    {
        Fighter.StaminaCap = Fighter.Strength.MaxStamina;
        fightManager.PlayerSpriteSetting();
        Recovery.RestartHpRecover();
    }

    /// <summary>A strategy that the player chose holds for one round at most.</summary>
    public void ResetStrategy()
    {
        var isOnline = modeManager.mode == Mode.OnlineMatch;
        dataCtrl.AActDirection = (int)(isOnline ? Strategy.Offensive : Strategy.Balanced);
        // Without a bout there is no opponent to set, so in training the player's strategy is all
        // that is reset.
        Bout?.Acts.BActDirection = isOnline ? Strategy.Offensive : fightManager.Stage == Stage.Cyborg ? Strategy.VeryOffensive : Strategy.Balanced;
    }

    protected override void Start() => PlayerSetting();

    void FightMoneyPay(Challenge challenge)
    {
        // The same sum that RefusalToFight holds against the gold; keep the two alike, or a bout
        // that was let through could take the gold below zero.
        dataCtrl.gold -= challenge.Charge(adsBuffManager.Sums.goldPowSum);
        BeginLadderBout(challenge);
    }

    void BeginLadderBout(Challenge challenge)
    {
        modeManager.mode = Mode.LadderBout;
        panelManager.AllPanelOff();
        ring.AudienceSetting(challenge.PlayerSlot, random);
        LadderOutfit.Dress(Figures.Opponent, challenge, random);
        dataCtrl.remainTimeFight = CoolDowns.maxFightRemainTime;
        // It counts as lost until it is won, so that quitting the game gains nothing.
        dataCtrl.totalFight++;
        dataCtrl.lose++;
        Begin(new Bout(Fighter, Fighter.OnLadder(challenge.OpponentSlot), random)
        {
            Challenge = challenge,
            Billing = (Billing.OfPlayer(store), Billing.Of(challenge)),
            maxRound = fightManager.Stage >= Stage.Legend ? LongBout : ShortBout,
        });
    }

    void Begin(Bout bout)
    {
        // Comes first: ResetStrategy sets the opponent's strategy through it, and BoutFlow reads
        // it.
        Bout = bout;
        dataCtrl.isCritical = 0;
        ResetStrategy();
        audioManager.PlayMusic(Sounds.FightBGM);
        if (fightManager.Stage <= Stage.World)
            audioManager.PlayEmbience(Sounds.People01);
        audioManager.PlayEfx(Sounds.GongStartEfx);
        // Comes after the charge or tickets and the advance loss have been entered, so that a save
        // taken here includes them.
        backendManager.AutoSave();
        PlayerSetting();
        flow.NextRound();
    }
}
