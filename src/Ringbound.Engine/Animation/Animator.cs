namespace Ringbound.Engine;

/// <summary>Plays one clip at a time, chosen by trigger. It is a node so that it rests while its parent is hidden.</summary>
public sealed class Animator : Node
{
    readonly Dictionary<string, Clip> clips = [];
    Clip? playing;
    int frame;

    /// <summary>The trigger of the clip that is playing or holding its last pose.</summary>
    public string? Current { get; private set; }

    public Clip this[string trigger]
    {
        get => clips[trigger];
        set => clips[trigger] = value;
    }

    public void Trigger(string trigger)
    {
        (Current, playing, frame) = (trigger, clips[trigger], 0);
        foreach (var track in playing.Tracks)
            track.Begin();
    }

    protected override void Update()
    {
        if (playing is not { } clip)
            return;
        var now = ++frame;
        foreach (var track in clip.Tracks)
            track.Apply(now * FixedStep.Seconds);
        if (now >= Wait.Seconds(clip.Seconds).Frames)
        {
            playing = null;
            if (clip.Then is not null)
                Trigger(clip.Then);
        }
        // Last, because an event may trigger another clip.
        foreach (var (time, raise) in clip.Events)
        {
            if (Wait.Seconds(time).Frames == now)
                raise();
        }
    }
}
