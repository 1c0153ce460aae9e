/*
 * Builds the short interface sounds from instrument voices laid on tapes. Melodies go through Run,
 * which spaces the notes evenly and asks the given instrument for each one; single effects are
 * layered by hand. Times are in seconds, and notes are names parted by single spaces.
 */
using static Ringbound.Content.Instruments;
using static Ringbound.Content.Waves;

namespace Ringbound.Content;

/// <summary>The interface's sounds: short, and soft enough to hear a thousand times.</summary>
internal static class Jingles
{
    /// <summary>
    /// The pitch climbs while the sound fades: 500 would reach 780 by the end.
    /// </summary>
    public static Tape Pop(float hertz) => new Tape(0.08f).Add(0, 0.08f, 1, Sine(time => hertz * (1 + 7 * time)).Fading(0.018f));

    public static Tape Chimes(string notes, float gap, float ring) => Run(notes, gap, 5 * ring, (hertz, _) => Chime(hertz, ring));

    /// <summary>
    /// Each note outlasts the gap by 60 percent and so rings into the next.
    /// </summary>
    public static Tape Plucks(string notes, float gap) => Run(notes, gap, 1.6f * gap, Pluck);

    public static Tape Coins() => Run("E6 B6 G6 D7 A6 E7", gap: 0.045f, last: 0.35f, (hertz, _) => Bell(hertz, 0.06f));

    public static Tape Buckle() => new Tape(0.3f)
        .Add(0, 0.1f, 1, Burst(1400, 0.015f))
        .Add(0.07f, 0.2f, 0.7f, Thump(300, 140, 0.025f))
        .Add(0.07f, 0.2f, 0.15f, Bell(1500, 0.04f));

    /// <summary>Rising air that ends in a ring.</summary>
    public static Tape Shimmer(float rise, string notes) => new Tape(rise + 0.9f)
        .Add(0, rise + 0.1f, 0.6f, Noise().BandPass(time => 400 + 4000 * time / rise, 3).Shaped(time => Swell(time, rise, rise + 0.1f)))
        .Add(rise * 0.8f, 1, Chimes(notes, gap: 0.05f, ring: 0.12f).Master(1))
        .Echo(0.09f, 0.25f);

    /// <summary>A call of single notes, answered by a chord and a cymbal.</summary>
    public static Tape Fanfare(string call, string chord)
    {
        const float gap = 0.11f;
        // The call's notes last exactly one gap, so the chord enters as the last one ends: after
        // 0.44 for four notes.
        var answer = call.Split(' ').Length * gap;
        var tape = new Tape(answer + 1.2f).Add(0, 1, Run(call, gap, gap, Brass).Master(0.8f)).Add(answer, 1.2f, 0.3f, Cymbal(0.25f));
        foreach (var note in chord.Split(' '))
            tape.Add(answer, 0.8f, 0.3f, Brass(Hertz(note), 0.8f).Fading(0.7f));
        return tape.Add(answer, 0.4f, 0.6f, Thump(140, 55, 0.08f)).Echo(0.1f, 0.22f);
    }

    static Tape Run(string notes, float gap, float last, Func<float, float, Voice> instrument)
    {
        var names = notes.Split(' ');
        // Leaves room for the last note in full: six coins take 5 × 0.045 + 0.35 = 0.575.
        var tape = new Tape(gap * (names.Length - 1) + last);
        foreach (var (index, name) in names.Index())
            tape.Add(index * gap, last, 1, instrument(Hertz(name), last));
        return tape;
    }
}
