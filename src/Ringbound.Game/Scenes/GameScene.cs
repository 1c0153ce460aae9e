/*
 * Creates the managers that both scenes need and switches between the scenes. Each new scene gets
 * the same GameServices, so device, store, backend and settings carry over while the managers are
 * made anew.
 */
namespace Ringbound.Game.Scenes;

/// <summary>What the title and the main scene have in common.</summary>
public abstract class GameScene : Scene
{
    protected GameScene(GameServices services) : base(services.Device)
    {
        // Set before the managers, because components reach the backend and the settings through
        // the scene.
        Services = services;
        dataCtrl = new DataCtrl(this);
        audioManager = new AudioManager(this);
        messageManager = new MessageManager(this);
    }

    public GameServices Services { get; }

    public LocalStore store => Device.Store;

    public DataCtrl dataCtrl { get; }
    public AudioManager audioManager { get; }
    public MessageManager messageManager { get; }

    /// <summary>
    /// Any stored value but Korean's counts as English.
    /// </summary>
    public override Language Language => dataCtrl.LanguageSetting == (int)Language.Korean ? Language.Korean : Language.English;

    public void LoadTitle() => Load(() => new TitleScene(Services));

    public void LoadMain() => Load(() => new MainScene(Services));
}
