/*
 * Mixes the sounds of a fight by laying voices on a Tape at chosen times and volumes. The tapes
 * are returned unmastered, so the volumes only balance the layers and Sounds sets the final level.
 * Times are in seconds, and whatever runs past the tape's length is cut off.
 */
using static Ringbound.Content.Instruments;
using static Ringbound.Content.Waves;

namespace Ringbound.Content;

/// <summary>Punches, cries and the bell.</summary>
internal static class RingSounds
{
    /// <summary>
    /// Indexed by man, so Cry and KnockOut accept 0 to 4.
    /// </summary>
    static readonly (float First, float Second)[] Vowels = [(640, 1190), (730, 1090), (450, 880), (530, 1700), (570, 840)];

    /// <summary>A low thump under a burst of noise: the lower and longer, the heavier the punch.</summary>
    public static Tape Punch(float thumpHertz, float slapHertz, float seconds) => new Tape(seconds * 6)
        .Add(0, seconds * 6, 1, Thump(thumpHertz * 2.6f, thumpHertz, seconds))
        .Add(0, seconds * 3, 1.5f, Burst(slapHertz, seconds * 0.4f))
        .Add(0, 0.03f, 0.5f, Burst(5000, 0.005f, seed: 2));

    public static Tape Critical() => Punch(48, 1900, 0.13f).Add(0.01f, 0.5f, 0.7f, Burst(3600, 0.07f, seed: 3)).Echo(0.07f, 0.3f);

    public static Tape Block() => new Tape(0.2f).Add(0, 0.2f, 1, Thump(240, 130, 0.025f)).Add(0, 0.15f, 1.6f, Burst(520, 0.022f));

    public static Tape Swing() =>
        new Tape(0.24f).Add(0, 0.24f, 1, Noise().BandPass(time => 500 + 1900 * Swell(time, 0.1f, 0.24f), 2).Shaped(time => Swell(time, 0.09f, 0.24f)));

    public static Tape Gong(int strikes)
    {
        // The last strike starts at (strikes - 1) * 0.2 and rings for 2 s, which ends exactly
        // here: three strikes need 2.4 s.
        var tape = new Tape(1.8f + strikes * 0.2f);
        for (var i = 0; i < strikes; i++)
            tape.Add(i * 0.2f, 2, 1, Bell(830, 0.55f).With(Burst(4000, 0.008f), 2));
        return tape;
    }

    /// <summary>One of five men crying out, his pitch falling as the breath leaves him.</summary>
    public static Tape Cry(int man, float seconds) => new Tape(seconds + 0.2f)
        .Add(0, seconds, 1, Throat(time => (150 + 14 * man) * (1 - 0.4f * time / seconds), Vowels[man].First, Vowels[man].Second)
            .Shaped(time => Swell(time, 0.03f, seconds)))
        .Echo(0.06f, 0.2f);

    /// <summary>
    /// Mastering the cry to 1 gives the thump a known level to balance against.
    /// </summary>
    public static Tape KnockOut(int man) => new Tape(1.3f).Add(0, 1, Cry(man, 0.75f).Master(1)).Add(0.45f, 0.7f, 1, Thump(110, 42, 0.12f));
}
