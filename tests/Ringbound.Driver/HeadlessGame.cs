namespace Ringbound.Driver;

/// <summary>The real game on a stepped clock, played the way a player plays it.</summary>
public sealed class HeadlessGame(HeadlessDevice device, GameScene first) : ScenePlayer(first)
{
    /// <summary>An English game on a device of its own, already in the gym.</summary>
    public static HeadlessGame InGym(Action<LocalStore>? prepare = null) => new HeadlessDevice().StartInGym(prepare);

    public HeadlessDevice Device => device;

    public LocalStore Store => device.Store;

    public List<AudioClip> PlayedSounds => device.PlayedSounds;

    public GameScene Scene => (GameScene)Director.Scene;

    public MainScene Main => (MainScene)Director.Scene;

    public DataCtrl Data => Scene.dataCtrl;

    /// <summary>The kind in the message box, or null while the box is away.</summary>
    public MessageKind? Message => Scene.messageManager.MessagePanel.Shown ? Scene.messageManager.messageKind : null;
}
