/*
 * Runs the training screen's input and its timed income. A tap reaches ScreenClick, which sets a
 * short lock and calls SandBackHit; that pays the gold and starts the sound at once, while the
 * number and particles follow through a delayed ShowBagHit. Start launches two routines that tick
 * once a second, one paying gold for fans and one counting play time. Update handles the back key.
 */
namespace Ringbound.Game.Training;

/// <summary>The training screen: taps on the bag, the fans' gold, the play time and the back key.</summary>
public sealed class ClickScreen(MainScene game) : MainComponent(game)
{
    const float PunchLands = 0.15f;
    const string SpecialName = "Vorn";
    const int SpecialFace = 3;

    readonly GymView gym = game.Layers.Scenery.Add(new GymView(game));
    /// <summary>
    /// True from an accepted tap until the delayed ClickingReset; taps in between are dropped, not
    /// queued.
    /// </summary>
    bool Clicking;

    /// <summary>
    /// Worked out at each read from the bag in use and the current buff sums.
    /// </summary>
    double StrikeGold => PunchingBags.StrikeGold(dataCtrl.currentSandback, adsBuffManager.Sums);

    /// <summary>One training tap. Better gloves let the next one follow sooner.</summary>
    public void ScreenClick()
    {
        if (modeManager.InMatch || Clicking)
            return;
        Clicking = true;
        // Glove grade 0 gives (0 + 30) * 0.01 = 0.3 seconds between taps, and each grade takes off
        // 0.015, so grade 4 waits 0.24. The result has to stay above zero for the lock to mean
        // anything.
        Invoke(ClickingReset, (store[ItemKind.Glove.Worn] * -1.5f + 30) * 0.01f);
        SandBackHit();
    }

    /// <summary>Pays the fans' gold at once and begins a new one-second rhythm.</summary>
    public void RestartFanGoldPlus() => RestartRoutine(FanGoldPlus);

    public void SpawnDamageText(Side struck, double damage, bool critical, bool guarded)
    {
        if (dataCtrl.damageFightEffect == 1)
            SpawnDamageText(HitPlaces.DamageText(struck), damage, critical, guarded);
    }

    /// <summary>
    /// The data is deleted before the title loads, so that the title starts from the cleared state.
    /// </summary>
    public void ResetGame()
    {
        dataCtrl.DeleteAll();
        game.LoadTitle();
    }

    protected override void Start()
    {
        BJFaceUpdate();
        StartRoutine(FanGoldPlus);
        StartRoutine(PlayTimeGo);
        backendManager.Reports.ItemCheatCheck();
        backendManager.CloudSave.BackupDataSaveAtStart();
    }

    protected override void Update()
    {
        // While any overlay is shown, the back key does nothing here.
        if (!game.Input.BackPressed || game.Layers.Overlays.Any(overlay => overlay.Shown))
            return;
        // The first press opens the exit panel and a second one, with the panel still open, quits.
        if (panelManager.ExitPanel.Shown)
            device.Quit();
        else
            panelManager.DialogOnOff(panelManager.ExitPanel);
    }

    void ClickingReset() => Clicking = false;

    void SandBackHit()
    {
        var (blow, sound) = animationEventManager.TrainingPunch();
        dataCtrl.gold += StrikeGold;
        dataCtrl.sandbagHitCount++;
        gym.Sandback.Hit();
        audioManager.PlayerPunchPlay(sound);
        // Only the visible effects wait for the fist to arrive. The blow's damage and critical
        // flag are captured now, so the number shown belongs to this punch.
        Invoke(() => ShowBagHit(blow.Damage, blow.IsCritical), PunchLands);
    }

    void ShowBagHit(double damage, bool critical)
    {
        // A bout may have begun while the punch was on its way.
        if (modeManager.InMatch)
            return;
        if (dataCtrl.damageTrainingEffect == 1)
            SpawnDamageText(HitPlaces.BagDamageText, damage, critical, guarded: false);
        particleManager.HitParticleEffect(HitPlaces.Bag, critical, guarded: false);
        if (dataCtrl.rewardTextEffect == 1)
            game.Layers.Effects.Add(FloatingText.Reward(HitPlaces.RewardText, StrikeGold));
    }

    void SpawnDamageText(Vector2 at, double damage, bool critical, bool guarded) =>
        game.Layers.Effects.Add(FloatingText.Damage(at, damage, critical, guarded, sideways: random.Next(-5, 5)));

    void BJFaceUpdate()
    {
        if (dataCtrl.playerName != SpecialName)
            return;
        dataCtrl.currentFace = SpecialFace;
        fightManager.PlayerSpriteSetting();
    }

    IEnumerable<Wait> FanGoldPlus()
    {
        // The routine ends when there are no fans left. Fans won afterwards bring gold only once
        // RestartFanGoldPlus has started it again.
        while (dataCtrl.fan > 0)
        {
            // Pays before the wait, so a restart pays immediately. With 50 fans and a sum of 200,
            // each round adds 50 * 2 = 100 gold.
            dataCtrl.gold += dataCtrl.fan * BuffSums.Times(adsBuffManager.Sums.FanPowSum);
            yield return Wait.Seconds(1);
        }
    }

    IEnumerable<Wait> PlayTimeGo()
    {
        while (true)
        {
            // Waits first, so a second is counted only after it has passed.
            yield return Wait.Seconds(1);
            store.Add(Stored.playTime, 1);
        }
    }
}
