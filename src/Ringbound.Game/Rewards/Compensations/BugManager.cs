/*
 * Applies its measures when the game starts and keeps their progress in saved values. Start first
 * repairs the stage offer, then settles whether the refund is open, received or skipped. The
 * refund dialog calls back to pay out, while the server notice waits behind a button on the HUD
 * that shows only outside matches.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The one-off measures that came with updates: a refund, a notice and a repair.</summary>
public sealed class BugManager : MainComponent
{
    public const int RefundPerBox = 3;

    const int NewPlayerSeconds = 10;
    const int RefundOpen = 0;
    const int RefundReceived = 1;
    const int RefundSkipped = 2;

    readonly RefundDialog GachaProbabilityChangePanel;
    readonly NoticeDialog ServerBugRewardPanel;

    public BugManager(MainScene game) : base(game)
    {
        GachaProbabilityChangePanel = game.Layers.Dialogs.Add(new RefundDialog(dataCtrl, GetGachaProbabilityChangeReward));
        ServerBugRewardPanel = new NoticeDialog(
            game,
            Icon.Gem,
            CompensationTexts.Apology.With(Numbers.Whole(Coupons.CompensationGems)),
            () => CompensationTexts.CouponCode.With(settings.CompensationCode));
        game.Layers.Hud.Add(new TileButton(Icon.Coupon, CompensationTexts.Notice)
        {
            Name = "server notice",
            Click = () => panelManager.DialogOnOff(ServerBugRewardPanel),
            ShownWhen = () => dataCtrl.serverBugReward == ServerFault.Due && !modeManager.InMatch,
        }.At(1088, 72));
    }

    protected override void Start()
    {
        ProToWorldBug();
        GachaProbabilityChangeReward();
    }

    /// <summary>An old version left Pro boxers one step past the offer of the World stage.</summary>
    void ProToWorldBug()
    {
        if ((Stage)dataCtrl.rankGrade == Stage.Pro && dataCtrl.goNextPanelTextNum == 2)
            dataCtrl.goNextPanelTextNum = 1;
    }

    /// <summary>
    /// Players with at most 10 seconds of play are marked as skipped. An open refund shows the
    /// dialog again at each start until it is claimed.
    /// </summary>
    void GachaProbabilityChangeReward()
    {
        if (dataCtrl.playTime <= NewPlayerSeconds)
            dataCtrl.getGachaChangeReward = RefundSkipped;
        else if (dataCtrl.getGachaChangeReward == RefundOpen)
            GachaProbabilityChangePanel.Shown = true;
        else
            return;
        // Not reached once the refund is received or skipped for an established player, so the
        // recorded sum then stays as it was.
        dataCtrl.gachaSumBeforeChange = dataCtrl.gachaSum;
    }

    void GetGachaProbabilityChangeReward()
    {
        // The cast makes the product a long, so a large count cannot overflow an int. 200 boxes
        // give 600 gems.
        store.Add(Stored.gem, (long)RefundPerBox * dataCtrl.gachaSum);
        dataCtrl.getGachaChangeReward = RefundReceived;
        GachaProbabilityChangePanel.Shown = false;
        messageManager.MessageOn(MessageKind.OddsChangeReward);
    }
}
