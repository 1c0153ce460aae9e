namespace Ringbound.Content;

/// <summary>The oscillators, filters and envelopes that instruments are built from.</summary>
internal static class Waves
{
    const float Rate = AudioClip.SampleRate;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Rises from 0 to 1 at its peak and falls back to 0 at its end.</summary>
    public static float Swell(float time, float peak, float end) =>
        Ease.InOut.Apply(Math.Clamp(time < peak ? time / peak : (end - time) / (end - peak), 0, 1));

    public static float Sin(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    public static Voice Sine(Func<float, float> hertz)
    {
        var phase = 0f;
        return time => MathF.Sin(MathF.Tau * (phase = (phase + hertz(time) / Rate) % 1));
    }

    /// <summary>A sawtooth with its jump rounded off, so that high notes do not alias.</summary>
    public static Voice Saw(Func<float, float> hertz)
    {
        var phase = 0.5f;
        return time =>
        {
            var step = hertz(time) / Rate;
            phase = (phase + step) % 1;
            var nearJump = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
            return 2 * phase - 1 + nearJump * Math.Abs(nearJump);
        };
    }

    public static Voice Noise(int seed = 1)
    {
        var random = new Random(seed);
        return _ => 2 * random.NextSingle() - 1;
    }

    extension(Voice voice)
    {
        public Voice Shaped(Func<float, float> envelope) => time => voice(time) * envelope(time);

        public Voice Fading(float seconds) => voice.Shaped(time => Decay(time, seconds));

        public Voice With(Voice other, float volume = 1) => time => voice(time) + other(time) * volume;

        public Voice Driven(float drive) => time => MathF.Tanh(voice(time) * drive);

        public Voice LowPass(Func<float, float> hertz, float resonance = 0.8f) => voice.Filter(hertz, resonance, (low, _, _) => low);

        public Voice BandPass(Func<float, float> hertz, float resonance = 1) => voice.Filter(hertz, resonance, (_, band, _) => band / resonance);

        public Voice HighPass(float hertz) => voice.Filter(_ => hertz, 0.8f, (_, _, high) => high);

        // A state-variable filter in its trapezoidal form, which stays stable while the frequency sweeps.
        Voice Filter(Func<float, float> hertz, float resonance, Func<float, float, float, float> output)
        {
            var (bandState, lowState) = (0f, 0f);
            return time =>
            {
                var gain = MathF.Tan(MathF.PI * Math.Min(hertz(time), Rate * 0.45f) / Rate);
                var high = (voice(time) - (1 / resonance + gain) * bandState - lowState) / (1 + gain / resonance + gain * gain);
                var band = gain * high + bandState;
                var low = gain * band + lowState;
                (bandState, lowState) = (gain * high + band, gain * band + low);
                return output(low, band, high);
            };
        }
    }
}
