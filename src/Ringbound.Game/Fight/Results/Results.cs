/*
 * Takes a finished bout from its record to its payment. Book settles the record and the cost of a
 * defeat, and FightResultPanelOn chooses what the dialog shows. A ladder win is kept in unpaid
 * until one of the reward buttons leads to WinFun, which pays it once and leaves the bout. So a
 * win moves the rank only when the reward is taken, whereas a defeat moves it in Book. Online
 * matches have no Challenge and pass through neither the ladder's record nor its rewards.
 */
namespace Ringbound.Game.Fight;

/// <summary>Books a finished bout, shows its result, and pays a win when the player takes the reward.</summary>
public sealed class Results(MainScene game) : MainComponent(game)
{
    /// <summary>
    /// Serves both as the number of payments and as the mark by which WinFun knows that a video was
    /// watched.
    /// </summary>
    const int AfterVideo = 3;

    /// <summary>A ladder win that has not been paid yet.</summary>
    (Challenge Challenge, Material? Drop)? unpaid;

    public ResultDialog FightResultPanel { get; } = game.Layers.Dialogs.Add(new ResultDialog(game));

    /// <summary>The record, and the price of a defeat. An online match is booked on its board instead.</summary>
    public void Book(Bout bout)
    {
        if (bout.Challenge is not { } challenge)
            return;
        if (bout.IsWon)
        {
            // A win lowers lose by one and a defeat leaves it alone, so the record only adds up if
            // the bout was entered as lost before this runs.
            dataCtrl.win++;
            dataCtrl.lose--;
            backendManager.AutoSave();
            return;
        }
        dataCtrl.fan -= challenge.FansLost;
        clickScreen.RestartFanGoldPlus();
        // The lower of the two slots. From slot 40, losing to 37 drops the player to 37, while
        // losing to 42 leaves him at 40.
        dataCtrl.playerRank = Math.Min(challenge.PlayerSlot, challenge.OpponentSlot);
    }

    public void FightResultPanelOn()
    {
        // Must be called while the game manager still holds the bout, so before Leave.
        var bout = gameManager.Bout!;
        var sums = adsBuffManager.Sums;
        if (bout.Challenge is not { } challenge)
        {
            FightResultPanel.Show(bout.IsWon, backendManager.BookOnlineResult(bout.IsWon));
        }
        else if (bout.IsWon)
        {
            // The drop is drawn once and kept with the challenge, so the part shown in the dialog
            // is the very one paid later.
            var drop = fightManager.Stage == Stage.Cyborg ? cyborgManager.PartsFarmingFun(challenge.OpponentSlot) : null;
            unpaid = (challenge, drop);
            FightResultPanel.ShowReward([.. ResultTexts.Rewards(challenge, sums, drop)]);
        }
        else
        {
            FightResultPanel.Show(won: false, ResultTexts.Lost(challenge, sums));
        }
        dataCtrl.isCritical = 0;
        audioManager.PlayEfx(Sounds.ResultEfx);
    }

    public void GetRewardBtn() => WinFun(winFunAdsNoAds: 1);

    /// <summary>
    /// The payment is in the callback, so until that runs the win stays unpaid and can still be
    /// taken the ordinary way.
    /// </summary>
    public void GetAdsRewardBtn() => videoAdsManager.ShowRewardedAd(AdKind.TripleReward, () => WinFun(AfterVideo));

    /// <summary>
    /// For results without a prize; it leaves unpaid untouched.
    /// </summary>
    public void CloseResultPanel()
    {
        Leave();
        audioManager.PanelEfx(Sounds.SelectEfx);
    }

    void WinFun(int winFunAdsNoAds)
    {
        // Nothing is owed after the first payment, so a second press or a late video callback ends
        // here.
        if (unpaid is not var (challenge, drop))
            return;
        unpaid = null;
        // Repeats the whole payment, so three rounds give three times the gold and fans and three
        // copies of the drop.
        for (var payment = 0; payment < winFunAdsNoAds; payment++)
        {
            dataCtrl.gold += challenge.Gold(adsBuffManager.Sums.goldPowSum);
            dataCtrl.fan += challenge.FansWon;
            if (drop is not null)
                store[drop.Count]++;
        }
        clickScreen.RestartFanGoldPlus();
        // The higher of the two slots. From slot 40, beating 42 moves the player to 42, and
        // beating 37 leaves him at 40.
        dataCtrl.playerRank = Math.Max(challenge.PlayerSlot, challenge.OpponentSlot);
        // Tested after the rank is written, so that it looks at the new place. Climb > 0 leaves
        // out a champion who has merely beaten someone below him.
        if (challenge.Climb > 0 && fightManager.IsChampion && dataCtrl.goNextPanelTextNum == 0)
            fightManager.GoNextPanelOn();
        if (winFunAdsNoAds == AfterVideo)
            messageManager.MessageOn(MessageKind.TripleReward);
        Leave();
        audioManager.PlayEfx(Sounds.gemRecieve);
    }

    /// <summary>
    /// Hides the dialog before the game manager leaves the bout; both ways of closing a result end
    /// here.
    /// </summary>
    void Leave()
    {
        FightResultPanel.Shown = false;
        gameManager.LeaveBout();
    }
}
