/*
 * Builds the layers and then the managers, and gives the managers access to each other through its
 * properties. MainComponent looks a manager up in the scene at each use, so two managers can
 * depend on each other whatever their order. During construction, though, a property is null until
 * its line has run: a manager's constructor can use only those created above it, and anything
 * later has to wait for Start, Update or a click.
 */
namespace Ringbound.Game.Scenes;

/// <summary>Everything after the login: the gym, the ring and the panels over them.</summary>
public sealed class MainScene : GameScene
{
    public MainScene(GameServices services) : base(services)
    {
        // Comes first so that managers find their layers, such as Hud for the offer column and
        // Overlays for the videos.
        Layers = new MainLayers(Root);

        // The start order. The buff sums come early because nearly everything reads them.
        modeManager = new ModeManager();
        // Its Start builds the offer column and not its constructor, as this property is still
        // null until the constructor returns.
        adsBuffManager = new AdsBuffManager(this);
        upgradeManager = new UpgradeManager(this);

        itemManager = new ItemManager(this);
        cyborgManager = new CyborgManager(this);
        skinManager = new SkinManager(this);
        // No property keeps it, so other managers cannot reach it through the scene; the same goes
        // for the two discarded further down.
        _ = new MyInfoManager(this);

        fightManager = new FightManager(this);
        gameManager = new GameManager(this);
        animationEventManager = new AnimationEventManager(this);

        backendManager = new BackendManager(this);

        // AdsBuffManager, though created earlier, asks for this only when an offer is clicked.
        videoAdsManager = new VideoAdsManager(this);
        shopManager = new ShopManager(this);

        gachaManager = new GachaManager(this);
        dailyRewardManager = new DailyRewardManager(this);
        acheiveManager = new AcheiveManager(this);
        _ = new MileageMigration(this);
        _ = new BugManager(this);

        particleManager = new ParticleManager(this);
        // AdsBuffManager.Update calls it while auto touch is on, so no Update may run before this
        // constructor has finished.
        clickScreen = new ClickScreen(this);
        gymManager = new GymManager(this);
        optionManager = new OptionManager(this);

        // Last, because the panels and the HUD bind their buttons to all of the above.
        panelManager = new PanelManager(this);
        uiManager = new UIManager(this);
    }

    public MainLayers Layers { get; }

    public ModeManager modeManager { get; }
    public PanelManager panelManager { get; }
    public UIManager uiManager { get; }
    public OptionManager optionManager { get; }

    public ClickScreen clickScreen { get; }
    public UpgradeManager upgradeManager { get; }
    public GymManager gymManager { get; }
    public ParticleManager particleManager { get; }

    public FightManager fightManager { get; }
    public GameManager gameManager { get; }
    public AnimationEventManager animationEventManager { get; }

    public ItemManager itemManager { get; }
    public CyborgManager cyborgManager { get; }
    public SkinManager skinManager { get; }

    public AdsBuffManager adsBuffManager { get; }
    public VideoAdsManager videoAdsManager { get; }
    public ShopManager shopManager { get; }

    public GachaManager gachaManager { get; }
    public DailyRewardManager dailyRewardManager { get; }
    public AcheiveManager acheiveManager { get; }

    public BackendManager backendManager { get; }
}
