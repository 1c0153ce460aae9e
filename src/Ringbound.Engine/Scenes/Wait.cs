namespace Ringbound.Engine;

/// <summary>A pause in a timed routine. It ends on the first frame after its time has passed.</summary>
public readonly record struct Wait(int Frames)
{
    public static readonly Wait NextFrame = new(1);

    // The allowance keeps 0.3f, a hair above 18 frames, from costing a nineteenth.
    public static Wait Seconds(float seconds) => new(Math.Max(1, (int)Math.Ceiling(seconds * FixedStep.Rate - 0.001)));
}
