/*
 * Builds drums, bells, pitched instruments and a human voice by chaining the oscillators, filters
 * and envelopes of Waves into a single Voice. Most of these voices carry phase, noise or filter
 * state, so each one must be played once, from time 0 and sample by sample, as Tape.Take does. The
 * instruments that take a pitch and a length match the delegates Song expects, and they end in
 * Held so that a note is silent when its length is up.
 */
using static Ringbound.Content.Waves;

namespace Ringbound.Content;

internal static class Instruments
{
    /// <summary>A low knock that drops in pitch: the body of a drum or of a punch.</summary>
    public static Voice Thump(float from, float to, float seconds) =>
        Sine(time => to + (from - to) * Decay(time, seconds / 3)).Fading(seconds).Driven(1.8f);

    /// <summary>A short burst of noise around a frequency.</summary>
    public static Voice Burst(float hertz, float seconds, int seed = 1) => Noise(seed).BandPass(_ => hertz, 0.7f).Fading(seconds);

    public static Voice Snare() => Burst(3200, 0.06f).With(Thump(260, 170, 0.04f), 0.4f);

    public static Voice Cymbal(float seconds) => Noise(7).HighPass(7000).Fading(seconds);

    public static Voice Chime(float hertz, float seconds) =>
        time => Sin(hertz, time) * Decay(time, seconds) + 0.3f * Sin(2 * hertz, time) * Decay(time, seconds / 2)
            + 0.12f * Sin(4.2f * hertz, time) * Decay(time, seconds / 6);

    /// <summary>Struck metal: partials that are no multiples of each other, the high ones dying first.</summary>
    public static Voice Bell(float hertz, float seconds)
    {
        (float Ratio, float Volume)[] partials = [(1, 1), (1.006f, 0.5f), (1.59f, 0.35f), (2.32f, 0.7f), (3.17f, 0.3f), (4.25f, 0.4f), (6.63f, 0.2f)];
        // The first two partials lie 0.6 percent apart and beat slowly, about 5 times a second at
        // 830 Hz. Dividing by the root of the ratio makes the partial at 4.25 die in roughly half
        // the time of the lowest.
        return time =>
        {
            var sum = 0f;
            foreach (var (ratio, volume) in partials)
                sum += volume * Sin(hertz * ratio, time) * Decay(time, seconds / MathF.Sqrt(ratio));
            return sum;
        };
    }

    /// <summary>
    /// Vibrato grows in over the first third of a second, and the filter opens within 0.04 s and
    /// then settles: for 440 Hz it peaks near 2700 Hz and sinks towards 1870.
    /// </summary>
    public static Voice Brass(float hertz, float length) =>
        Saw(time => hertz * (1 + 0.006f * Math.Min(1, time * 3) * Sin(5.5f, time))).With(Saw(_ => hertz * 1.004f), 0.6f)
            .LowPass(time => hertz * 1.5f + 2200 * Math.Min(1, time * 25) * (0.55f + 0.45f * Decay(time, 0.2f)))
            .Shaped(time => Held(time, length, attack: 0.015f));

    /// <summary>
    /// The fifth is mixed in before the drive, so that both notes distort together; the filter then
    /// dulls the harmonics this adds.
    /// </summary>
    public static Voice Guitar(float hertz, float length) =>
        Saw(_ => hertz).With(Saw(_ => hertz * 1.5f)).Driven(3).LowPass(_ => 2000).Shaped(time => Held(time, length, attack: 0.004f));

    public static Voice Pluck(float hertz, float length) =>
        Saw(_ => hertz).LowPass(time => hertz * 1.5f + 2600 * Decay(time, 0.06f), 1.4f).Fading(0.35f).Shaped(time => Held(time, length, attack: 0.003f));

    public static Voice Keys(float hertz, float length) =>
        time => MathF.Sin(MathF.Tau * hertz * time + 1.4f * Decay(time, 0.18f) * Sin(hertz, time)) * Decay(time, 0.7f) * Held(time, length, attack: 0.004f);

    public static Voice Bass(float hertz, float length) =>
        Saw(_ => hertz).LowPass(time => 260 + 800 * Decay(time, 0.08f), 1.2f).With(Sine(_ => hertz), 0.5f).Shaped(time => Held(time, length, attack: 0.004f));

    /// <summary>A man's voice on one vowel, given by its first two formants.</summary>
    public static Voice Throat(Func<float, float> hertz, float first, float second)
    {
        // A function rather than one shared voice, because each filter needs its own source: a
        // shared one would advance twice for every sample.
        Voice Cords() => Saw(time => hertz(time) * (1 + 0.025f * Sin(31, time))).With(Noise(3), 0.3f);
        return Cords().BandPass(_ => first, 5).With(Cords().BandPass(_ => second, 7), 0.7f);
    }

    /// <summary>
    /// Full level lasts from the end of the attack until 0.04 s before the note's end. The clamp
    /// keeps times beyond the length at 0.
    /// </summary>
    static float Held(float time, float length, float attack) => Math.Clamp(Math.Min(time / attack, (length - time) / 0.04f), 0, 1);
}
