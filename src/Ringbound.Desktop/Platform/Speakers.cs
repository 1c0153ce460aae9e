using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ringbound.Content;

namespace Ringbound.Desktop;

/// <summary>Feeds a mixer to the sound device. Without one the game is simply silent.</summary>
internal sealed class Speakers : IDisposable
{
    // Raylib's callback carries no state of its own.
    static Mixer? playing;

    readonly Task<AudioStream?> opening;

    public Speakers(ILogger log)
    {
        playing = Mixer;
        // Looking for a device can take a while, and the title need not wait for it.
        opening = Task.Run(() => Open(log));
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static unsafe AudioStream? Open(ILogger log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("No sound device: playing silently");
            return null;
        }
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _ = Sounds.WarmUp();
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => playing?.Fill(new Span<float>(buffer, (int)frames));
}
