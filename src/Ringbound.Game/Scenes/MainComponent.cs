namespace Ringbound.Game.Scenes;

/// <summary>A component of the main scene, with all of its managers at hand.</summary>
public abstract class MainComponent(MainScene game) : GameComponent(game)
{
    protected MainScene game { get; } = game;

    protected ModeManager modeManager => game.modeManager;
    protected PanelManager panelManager => game.panelManager;

    protected ClickScreen clickScreen => game.clickScreen;
    protected ParticleManager particleManager => game.particleManager;

    protected FightManager fightManager => game.fightManager;
    protected GameManager gameManager => game.gameManager;
    protected AnimationEventManager animationEventManager => game.animationEventManager;

    protected ItemManager itemManager => game.itemManager;
    protected CyborgManager cyborgManager => game.cyborgManager;
    protected SkinManager skinManager => game.skinManager;

    protected AdsBuffManager adsBuffManager => game.adsBuffManager;
    protected VideoAdsManager videoAdsManager => game.videoAdsManager;
    protected ShopManager shopManager => game.shopManager;

    protected GachaManager gachaManager => game.gachaManager;
    protected DailyRewardManager dailyRewardManager => game.dailyRewardManager;
    protected AcheiveManager acheiveManager => game.acheiveManager;

    protected BackendManager backendManager => game.backendManager;

    /// <summary>Brings the buff sums, the fight bars and the figure up to date with what the boxer wears and owns.</summary>
    protected void RefreshBoxer()
    {
        adsBuffManager.BuffSumSetting();
        gameManager.PlayerSetting();
    }
}
