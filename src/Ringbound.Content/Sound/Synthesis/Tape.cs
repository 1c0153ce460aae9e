namespace Ringbound.Content;

/// <summary>A stretch of silence to record voices on. On a loop, whatever rings past the end comes round to the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    const int Rate = AudioClip.SampleRate;
    const int FadeIn = Rate / 1000;
    const int FadeOut = Rate / 100;

    readonly float[] samples = new float[(int)MathF.Round(seconds * Rate)];

    /// <summary>Plays a voice into a buffer of its own, with its two ends softened against clicks.</summary>
    public static float[] Take(float length, Voice voice)
    {
        var take = new float[(int)(length * Rate)];
        for (var i = 0; i < take.Length; i++)
            take[i] = voice((float)i / Rate) * Math.Min(1, Math.Min((float)i / FadeIn, (float)(take.Length - 1 - i) / FadeOut));
        return take;
    }

    public Tape Add(float at, float length, float volume, Voice voice) => Add(at, volume, Take(length, voice));

    public Tape Add(float at, float volume, float[] take)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < take.Length && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += take[i] * volume;
        return this;
    }

    /// <summary>A few fading repeats, which make a small hall of a dry sound.</summary>
    public Tape Echo(float delay, float strength)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= 3; repeat++)
            Add(delay * repeat * (1 + 0.07f * repeat), MathF.Pow(strength, repeat), dry);
        return this;
    }

    /// <summary>The recording, with its loudest sample at the given level.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Math.Min(1, (float)(samples.Length - 1 - i) / FadeOut);
        return samples;
    }
}
