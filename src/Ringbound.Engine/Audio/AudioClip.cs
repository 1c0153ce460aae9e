namespace Ringbound.Engine;

/// <summary>A mono sound, synthesised once, off the frame thread, when it is first asked for.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    // Kept at half precision, which halves the music's memory: its error is relative, so even a quiet tail keeps its shape,
    // and it lies far below what a speaker can show.
    readonly Lazy<Task<Half[]>> kept = new(() => Task.Run(() => Array.ConvertAll(synthesise(), sample => (Half)sample)));

    /// <summary>Done once the clip can play.</summary>
    public Task Ready => Kept;

    /// <summary>The samples as they are played.</summary>
    public Task<float[]> Samples => Widened();

    internal Task<Half[]> Kept => kept.Value;

    public override string ToString() => name;

    async Task<float[]> Widened() => Array.ConvertAll(await Kept, sample => (float)sample);
}
