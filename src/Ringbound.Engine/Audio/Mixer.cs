/*
 * Keeps one voice per source and sums them into the buffer the device hands over. The gate guards
 * the voices, since Play and Stop may run while Fill walks them.
 */
namespace Ringbound.Engine;

/// <summary>Mixes the playing sources into one stream. The sound device calls <see cref="Fill"/> from its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    readonly Dictionary<AudioSource, Voice> voices = [];
    readonly Lock gate = new();

    public void Play(AudioSource source, AudioClip clip)
    {
        // A new voice starts at position zero, so playing the same clip again restarts it.
        lock (gate)
            voices[source] = new Voice(clip.Kept);
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
            voices.Remove(source);
    }

    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var (source, voice) in voices)
                voice.MixInto(buffer, source);
        }
        // Loud moments are squeezed instead of clipped.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    sealed class Voice(Task<Half[]> clip)
    {
        double position;

        public void MixInto(Span<float> buffer, AudioSource source)
        {
            // Until synthesis is done the voice is silent and its position stays put, so no
            // beginning is lost.
            if (!clip.IsCompletedSuccessfully)
                return;
            var samples = clip.Result;
            for (var i = 0; i < buffer.Length && position < samples.Length; i++)
            {
                var index = (int)position;
                // The last sample blends into the first when looping, otherwise into silence.
                var next = index + 1 < samples.Length ? (float)samples[index + 1] : source.Loops ? (float)samples[0] : 0;
                buffer[i] += float.Lerp((float)samples[index], next, (float)(position - index)) * source.Volume;
                position += source.Pitch;
                // The remainder keeps the fraction: 100.5 in 100 samples becomes 0.5.
                if (source.Loops)
                    position %= samples.Length;
            }
        }
    }
}
