namespace Ringbound.Engine;

public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOut);

/// <summary>A channel's keyframes in time order. Before the first it blends from wherever the channel was.</summary>
public sealed class Track(Channel channel, params Keyframe[] keys)
{
    float startValue;

    internal void Begin() => startValue = channel.Value;

    internal void Apply(float time)
    {
        var from = new Keyframe(0, startValue);
        foreach (var to in keys)
        {
            if (time < to.Time)
            {
                channel.Value = float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
                return;
            }
            from = to;
        }
        channel.Value = from.Value;
    }
}
