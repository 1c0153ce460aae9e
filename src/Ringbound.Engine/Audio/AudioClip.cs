namespace Ringbound.Engine;

/// <summary>A mono sound, synthesised once, off the frame thread, when it is first asked for.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public Task<float[]> Samples => samples.Value;

    public override string ToString() => name;
}
