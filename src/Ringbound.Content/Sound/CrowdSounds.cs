/*
 * Computes three crowd sounds: a looping murmur, a cheer and a groan. Each begins with Roar,
 * filtered noise whose loudness Swell shapes; AddShouts then scatters single voices over it, and
 * an echo blends the sum. Fixed seeds make each tape come out the same every time.
 */
using static Ringbound.Content.Waves;

namespace Ringbound.Content;

/// <summary>The crowd: shaped noise that swells, with single voices and hands in it.</summary>
internal static class CrowdSounds
{
    public static Tape Murmur()
    {
        const float seconds = 8;
        var tape = new Tape(seconds, loops: true);
        // Swells start every 2 seconds and last 4.6, so they overlap without a gap. The last would
        // end at 10.6, beyond the 8 seconds of the loop.
        for (var wave = 0; wave < 4; wave++)
            tape.Add(wave * 2, 4.6f, wave % 2 == 0 ? 1 : 0.8f, Roar(wave, _ => 1).Shaped(time => Swell(time, 2.2f, 4.6f)));
        return AddShouts(tape, count: 16, seconds, glide: 0.1f).Echo(0.11f, 0.35f);
    }

    public static Tape Cheer()
    {
        var tape = new Tape(3.2f).Add(0, 3.2f, 1, Roar(9, time => 1 + 0.5f * Swell(time, 0.5f, 3.2f)).Shaped(time => Swell(time, 0.35f, 3.2f)));
        var random = new Random(4);
        var clap = Tape.Take(0.05f, Instruments.Burst(1800, 0.008f));
        for (var i = 0; i < 160; i++)
        {
            var at = 3 * random.NextSingle();
            // Claps follow the cheer's own rise and fall, each at a random strength.
            tape.Add(at, 0.5f * random.NextSingle() * Swell(at, 0.8f, 3.1f), clap);
        }
        return AddShouts(tape, count: 12, within: 1.4f, glide: 0.3f).Echo(0.09f, 0.3f);
    }

    public static Tape Groan() => AddShouts(
        new Tape(2.4f).Add(0, 2.4f, 1, Roar(5, time => 0.95f - 0.17f * time).Shaped(time => Swell(time, 0.3f, 2.4f))),
        count: 12, within: 0.6f, glide: -0.35f).Echo(0.09f, 0.3f);

    /// <summary>
    /// Two noises with different seeds, so the bands do not move in step, though brightness shifts
    /// both centres together.
    /// </summary>
    static Voice Roar(int seed, Func<float, float> brightness) =>
        Noise(seed).BandPass(time => 620 * brightness(time), 2).With(Noise(seed + 20).BandPass(time => 1250 * brightness(time), 2.5f), 0.5f);

    static Tape AddShouts(Tape tape, int count, float within, float glide)
    {
        // Seeded by the count: Cheer and Groan both ask for 12 and get the same voices, set apart
        // by glide and spread.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (hertz, length) = (random.Next(150, 340), 0.5f + 0.7f * random.NextSingle());
            // A voice of 300 with a glide of 0.3 ends at 390.
            var shout = Instruments.Throat(time => hertz * (1 + glide * time / length), random.Next(480, 780), random.Next(900, 1500));
            tape.Add(within * random.NextSingle(), length, 0.16f, shout.Shaped(time => Swell(time, length / 3, length)));
        }
        return tape;
    }
}
