namespace Ringbound.Content;

internal readonly record struct KeyPose(float Time, Pose Pose, Ease Ease = Ease.InOut);

/// <summary>Key poses in time order. The first is reached from wherever the boxer was.</summary>
internal sealed record Move(string Name, params KeyPose[] Keys)
{
    /// <summary>The name of the move that follows: its own to loop.</summary>
    public string Then { get; init; } = nameof(BoxerTrigger.Idle);

    public float Seconds => Keys[^1].Time;

    public Pose PoseAt(float time, in Pose start)
    {
        var from = new KeyPose(0, start);
        foreach (var to in Keys)
        {
            if (time < to.Time)
                return from.Pose.Toward(to.Pose, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }
        return from.Pose;
    }
}
