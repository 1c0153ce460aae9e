namespace Ringbound.Engine;

/// <summary>One screenful of nodes and the components that drive them. Its routines, answers and sounds end with it.</summary>
public abstract class Scene
{
    readonly List<AudioSource> audioSources = [];

    protected Scene(Device device)
    {
        Device = device;
        Root = new RootNode(this).At(Screen.Bounds);
        Input = new InputRouter(Root);
        Inbox = new Inbox(device.Log);
    }

    public Device Device { get; }

    public Node Root { get; }

    public InputRouter Input { get; }

    public Inbox Inbox { get; }

    public abstract Language Language { get; }

    internal List<Component> Components { get; } = [];

    internal Scheduler Scheduler { get; } = new();

    internal Func<Scene>? Successor { get; private set; }

    /// <summary>Replaces this scene at the end of the frame.</summary>
    public void Load(Func<Scene> next) => Successor = next;

    public AudioSource CreateAudioSource(float volume = 1, bool loops = false)
    {
        var source = new AudioSource(Device.Audio) { Volume = volume, Loops = loops };
        audioSources.Add(source);
        return source;
    }

    internal void Start()
    {
        foreach (var component in Components)
            component.Start();
        Root.Step();
    }

    internal void Step(Queue<InputEvent> events)
    {
        Scheduler.BeginFrame();
        Inbox.Deliver();
        Input.Dispatch(events);
        // A scene that has been left, perhaps with its store just cleared, must not write to it once more.
        if (Successor is not null)
            return;
        Scheduler.RunDue();
        foreach (var component in Components)
            component.Update();
        Root.Step();
    }

    internal void End() => audioSources.ForEach(source => source.Stop());

    sealed class RootNode(Scene scene) : Node
    {
        public override Scene Scene => scene;
    }
}
