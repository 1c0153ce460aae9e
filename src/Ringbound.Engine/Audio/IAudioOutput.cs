/*
 * Lets a source start and stop without knowing what mixes it.
 */
namespace Ringbound.Engine;

public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
