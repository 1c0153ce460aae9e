namespace Ringbound.Engine;

/// <summary>How a value travels to a keyframe.</summary>
public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Shoots a little past the value and settles.</summary>
    OutBack,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
