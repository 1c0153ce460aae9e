namespace Ringbound.Engine;

/// <summary>
/// A piece of a scene's logic. All of a scene's components are constructed, then all are started in that same order,
/// and then each is updated once a frame. A constructor therefore leaves other components alone.
/// </summary>
public abstract class Component
{
    readonly Scene scene;

    protected Component(Scene scene)
    {
        this.scene = scene;
        scene.Components.Add(this);
    }

    /// <summary>Runs a routine at once up to its first wait. Starting one that is running runs a second copy.</summary>
    public void StartRoutine(Func<IEnumerable<Wait>> routine) => scene.Scheduler.Start(routine);

    public void StopRoutine(Func<IEnumerable<Wait>> routine) => scene.Scheduler.Stop(routine);

    public void RestartRoutine(Func<IEnumerable<Wait>> routine)
    {
        StopRoutine(routine);
        StartRoutine(routine);
    }

    /// <summary>Calls a method after a delay, whatever calls of it are pending.</summary>
    public void Invoke(Action call, float seconds) => scene.Scheduler.Invoke(call, Wait.Seconds(seconds));

    public void CancelInvoke(Action call) => scene.Scheduler.Stop(call);

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }
}
