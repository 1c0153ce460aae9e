namespace Ringbound.Game.Core;

/// <summary>Owns the panels and dialogs, and opens and closes them.</summary>
public sealed class PanelManager : MainComponent
{
    readonly Panel[] mainPanels;
    readonly Panel[] refusedInMatch;

    public PanelManager(MainScene game) : base(game)
    {
        game.Layers.Panels.Add(new Backdrop { ShownWhen = () => IsAnyPanelShown });
        mainPanels =
        [
            MyInfoPanel = new MyInfoView(game),
            UpgradePanel = new UpgradeView(game),
            FightPanel = new FightView(game),
            FightInfoPanel = new FightInfoView(game),
            ItemPanel = new ItemView(game),
            CyborgPanel = new CyborgView(game),
            GachaPanel = new GachaView(game),
            ShopPanel = new ShopView(game),
            OptionPanel = new OptionView(game),
            AcheievePanel = new AcheiveView(game),
            AdsPanel = new AdsView(game),
            LeaderboardPanel = new LeaderboardView(game),
        ];
        refusedInMatch = [OptionPanel, AcheievePanel, AdsPanel, LeaderboardPanel];
        Info = new InfoPanels(game);
        CuponPanel = game.Layers.Dialogs.Add(new CouponDialog(game));
        OptimizePanel = game.Layers.Dialogs.Add(new OptimizeDialog(game));
        LogOutPanel = game.Layers.Dialogs.Add(Questions.LogOut(game));
        ResetPanel = game.Layers.Dialogs.Add(Questions.Reset(game));
        ExitPanel = game.Layers.Dialogs.Add(Questions.Exit(game));
    }

    public MyInfoView MyInfoPanel { get; }
    public UpgradeView UpgradePanel { get; }
    public FightView FightPanel { get; }
    public FightInfoView FightInfoPanel { get; }
    public ItemView ItemPanel { get; }
    public CyborgView CyborgPanel { get; }
    public GachaView GachaPanel { get; }
    public ShopView ShopPanel { get; }
    public OptionView OptionPanel { get; }
    public AcheiveView AcheievePanel { get; }
    public AdsView AdsPanel { get; }
    public LeaderboardView LeaderboardPanel { get; }

    public InfoPanels Info { get; }

    public bool IsCyborgLocked => (Stage)dataCtrl.rankGrade < Stage.Cyborg;

    public CouponDialog CuponPanel { get; }
    public Dialog OptimizePanel { get; }
    public Dialog LogOutPanel { get; }
    public Dialog ResetPanel { get; }
    public Dialog ExitPanel { get; }

    public bool IsAnyPanelShown => Array.Exists(mainPanels, static panel => panel.Shown);

    public void AllPanelOff()
    {
        foreach (var panel in mainPanels)
            panel.Shown = false;
        Info.CloseWithPanels();
        audioManager.PanelEfx(Sounds.SelectEfx);
    }

    /// <summary>Opens a main panel in place of any other, or closes it if it is open.</summary>
    public void PanelOnOff(Panel panel)
    {
        if (refusedInMatch.Contains(panel) && RefusesInMatch())
            return;
        var wasShown = panel.Shown;
        AllPanelOff();
        panel.Shown = !wasShown;
    }

    public void CyborgPanelOnOff()
    {
        if (IsCyborgLocked)
            messageManager.MessageOn(MessageKind.CyborgLocked);
        else
            PanelOnOff(CyborgPanel);
    }

    /// <summary>Every video offer leads here, so a second press leaves the panel open.</summary>
    public void AdsPanelOnOff()
    {
        if (AdsPanel.Shown && !modeManager.InMatch)
            audioManager.PlayEfx(Sounds.SelectEfx);
        else
            PanelOnOff(AdsPanel);
    }

    /// <summary>The shortcut beside a currency: opens the shop on a tab, switches to it, or closes the shop if it is there.</summary>
    public void ShopTabOnOff(ShopTab tab)
    {
        if (RefusesInMatch())
            return;
        if (ShopPanel.Shown && ShopPanel.Tab != tab)
            audioManager.PanelEfx(Sounds.SelectEfx);
        else
            PanelOnOff(ShopPanel);
        ShopPanel.Tab = tab;
    }

    /// <summary>An info panel opens and closes alone, on top of its main panel.</summary>
    public void InfoPanelOnOff(Dialog info)
    {
        audioManager.PanelEfx(Sounds.SelectEfx);
        info.Shown = !info.Shown;
    }

    public void DialogOnOff(Dialog dialog)
    {
        AllPanelOff();
        dialog.Shown = !dialog.Shown;
    }

    /// <summary>In a bout or an online match, says that the player has to wait and returns true.</summary>
    public bool RefusesInMatch()
    {
        if (modeManager.InMatch)
            messageManager.MessageOn(MessageKind.NotDuringMatch);
        return modeManager.InMatch;
    }
}
