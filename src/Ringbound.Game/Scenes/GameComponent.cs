namespace Ringbound.Game.Scenes;

/// <summary>A component of either scene, with the scene's shared managers at hand.</summary>
public abstract class GameComponent(GameScene scene) : Component(scene)
{
    protected GameScene scene { get; } = scene;

    protected Device device => scene.Device;
    protected LocalStore store => scene.store;
    protected Random random => device.Random;
    protected IBackend backend => scene.Services.Backend;
    protected GameSettings settings => scene.Services.Settings;
    protected Inbox inbox => scene.Inbox;

    protected DataCtrl dataCtrl => scene.dataCtrl;
    protected AudioManager audioManager => scene.audioManager;
    protected MessageManager messageManager => scene.messageManager;

    /// <summary>Opens a page in the system's browser. Without one the player is told its address, to open it himself.</summary>
    protected void OpenWebPage(string address)
    {
        if (!device.OpenWebPage(address))
            messageManager.MessageOn(MessageKind.PageNotOpened, address);
    }
}
