/*
 * Creates the currency bar, the menu and the help dialog, and feeds them. A routine begun in Start
 * rewrites the amounts and the two badge flags ten times a second; the menu's badges read those
 * flags, and both the menu and the currency bar ask IsRingside every frame to choose their layout.
 * The help dialog's button comes back here through HelpNextBtn.
 */
namespace Ringbound.Game.Core;

/// <summary>Keeps the head-up display current, and shows a new player the help.</summary>
public sealed class UIManager : MainComponent
{
    const int NewPlayerSeconds = 4;

    readonly CurrencyBar currencies;

    public UIManager(MainScene game) : base(game)
    {
        currencies = game.Layers.Menus.Add(new CurrencyBar(game));
        game.Layers.Menus.Add(new Menu(game));
        HelpPanel = game.Layers.Dialogs.Add(new HelpDialog(game));
    }

    public HelpDialog HelpPanel { get; }

    public bool IsBetterBagUnlocked { get; private set; }

    public bool IsRewardWaiting { get; private set; }

    /// <summary>In a bout with no panel over it, the menu and the currencies step aside for the ring.</summary>
    public bool IsRingside => modeManager.InMatch && !panelManager.IsAnyPanelShown;

    /// <summary>
    /// No gold or gems held and all three punches still at level 1; spending everything on a punch
    /// upgrade therefore does not count as having nothing.
    /// </summary>
    bool HasEarnedNothing => dataCtrl.gold == 0 && dataCtrl.gem == 0
        && store[Ability.Jab.Level] == 1 && store[Ability.Straight.Level] == 1 && store[Ability.Uppercut.Level] == 1;

    public void HelpBtn()
    {
        panelManager.AllPanelOff();
        HelpPanel.Open();
    }

    public void HelpNextBtn()
    {
        audioManager.PlayEfx(Sounds.Select02Efx);
        if (HelpPanel.TurnPage())
            return;
        // Reached only from the last page; a player who has earned nothing yet is led straight on
        // to the daily reward.
        HelpPanel.Shown = false;
        if (HasEarnedNothing)
            dailyRewardManager.DailyRewardPanelOnOff();
    }

    protected override void Start()
    {
        if (dataCtrl.playTime <= NewPlayerSeconds)
        {
            HelpPanel.Open();
            dataCtrl.serverBugReward = ServerFault.NewPlayer;
        }
        StartRoutine(HudRefresh);
    }

    IEnumerable<Wait> HudRefresh()
    {
        while (true)
        {
            UpdateCallIcons();
            currencies.UpdateGoldGemText();
            // A lost bout may take more fans than there are.
            if (dataCtrl.fan < 0)
                dataCtrl.fan = 0;
            // Hands control back between rounds; without it the endless loop would never let the
            // frame finish.
            yield return Wait.Seconds(0.1f);
        }
    }

    void UpdateCallIcons()
    {
        // Both flags are false during a match, so the menu shows no badge there.
        IsBetterBagUnlocked = !modeManager.InMatch && PunchingBags.IsBetterOneUnlocked(dataCtrl.currentSandback, dataCtrl.playerRank);
        IsRewardWaiting = !modeManager.InMatch && acheiveManager.HasRewardToClaim;
    }
}
