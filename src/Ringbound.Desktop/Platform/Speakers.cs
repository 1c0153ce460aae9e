using System.Runtime.InteropServices;
using Ringbound.Content;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>Feeds a mixer to the sound device. Without one the game is simply silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no managed state of its own.
    static Mixer? playing;
    static float[] samples = [];

    readonly Task<nint> opening;

    /// <exception cref="InvalidOperationException">The window layer has not started, so the device would be looked for before its hints are set.</exception>
    public Speakers(ILogger log)
    {
        if (!Sdl.IsStarted)
            throw new InvalidOperationException("The window layer starts before the speakers.");
        playing = Mixer;
        // Looking for a device can take a while, and the title need not wait for it.
        opening = Task.Run(() => Open(log));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>
    /// The sound systems to try, in the window layer's order, leaving out those that plainly have no device here: their
    /// libraries fill the console with errors while finding that out, and the game says it in one line.
    /// </summary>
    /// <returns>Null to let the window layer choose.</returns>
    public static string? Drivers()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var running = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var pipeWire = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE"))
            || !string.IsNullOrEmpty(running) && File.Exists(Path.Combine(running, "pipewire-0"));
        var cards = Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcmC*").Any();
        // PulseAudio's library finds no server quietly, and a server may be found in more ways than a socket.
        (string Name, bool Found)[] drivers = [("pipewire", pipeWire), ("pulseaudio", true), ("alsa", cards)];
        return string.Join(',', drivers.Where(driver => driver.Found).Select(driver => driver.Name));
    }

    public void Dispose()
    {
        if (opening.Result == 0)
            return;
        SDL_DestroyAudioStream((SDL_AudioStream*)opening.Result);
    }

    static nint Open(ILogger log)
    {
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        var isStarted = (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) & SDL_InitFlags.SDL_INIT_AUDIO) != 0;
        var stream = isStarted ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Fill, 0) : null;
        if (stream == null)
        {
            log.LogInformation("No sound device: playing silently");
            return 0;
        }
        SDL_ResumeAudioStreamDevice(stream);
        _ = Sounds.WarmUp();
        return (nint)stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Fill(nint state, SDL_AudioStream* stream, int wanted, int total)
    {
        var count = wanted / sizeof(float);
        if (samples.Length < count)
            samples = new float[count];
        var buffer = samples.AsSpan(0, count);
        buffer.Clear();
        playing?.Fill(buffer);
        fixed (float* start = buffer)
            SDL_PutAudioStreamData(stream, (nint)start, count * sizeof(float));
    }
}
