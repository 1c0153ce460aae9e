namespace Ringbound.Engine;

/// <summary>Plays one clip at a time: a new one cuts the last.</summary>
public sealed class AudioSource(IAudioOutput output)
{
    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        output.Play(this, clip);
    }

    public void Stop()
    {
        Clip = null;
        output.Stop(this);
    }
}
