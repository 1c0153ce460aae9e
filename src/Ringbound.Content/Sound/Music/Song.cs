namespace Ringbound.Content;

/// <summary>
/// A loop of bars in four-four time. Every pattern is one bar of sixteenths or eighths, in which "." is a rest and "-"
/// holds the note before it.
/// </summary>
/// <param name="Chords">One for each bar, as its root note and "m" for minor.</param>
/// <param name="Tune">One line for each bar, in eighths.</param>
internal sealed record Song(int BeatsPerMinute, string Chords, string Tune)
{
    const int Sixteenths = 16;

    /// <summary>The bars of a phrase.</summary>
    public const int PhraseBars = 8;

    /// <summary>R is the chord's root, 5 its fifth, 8 its octave.</summary>
    public required string BassLine { get; init; }

    public required string Strum { get; init; }
    public required string Kick { get; init; }
    public required string Snare { get; init; }
    public required string Hat { get; init; }
    public required Func<float, float, Voice> Lead { get; init; }
    public required Func<float, float, Voice> Backing { get; init; }

    /// <summary>The chord's notes that the backing plays, in semitones above its root; null for the triad.</summary>
    public int[]? Voicing { get; init; }

    float Step => 15f / BeatsPerMinute;

    public float[] Record()
    {
        var chords = Chords.Split(' ');
        var tape = new Tape(chords.Length * Sixteenths * Step, loops: true);
        // A song uses few different notes, so each is only synthesised once.
        Dictionary<(Delegate, float, int), float[]> takes = [];

        foreach (var (index, length, note) in Notes(Tune.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)))
            Play(Lead, Waves.Hertz(note), 2 * index, 2 * length, 0.34f);
        tape.Echo(3 * Step, 0.22f);

        foreach (var (bar, chord) in chords.Index())
        {
            var root = Waves.Hertz(chord.TrimEnd('m'));
            // The last bar of a phrase rings on into the next, where the tune rests, rather than leave a hole between them.
            var endsPhrase = bar % PhraseBars == PhraseBars - 1;
            foreach (var (index, length, note) in Notes(endsPhrase ? RingingOn(BassLine) : BassLine))
                Play(Instruments.Bass, root * (note == "8" ? 2 : note == "5" ? 1.5f : 1), bar * Sixteenths + index, length, 0.36f);
            foreach (var (index, length, _) in Notes(endsPhrase ? RingingOn(Strum) : Strum))
            {
                foreach (var semitones in Voicing ?? [24, chord.EndsWith('m') ? 15 : 16, 19])
                    Play(Backing, root * MathF.Pow(2, semitones / 12f), bar * Sixteenths + index, length, Voicing is null ? 0.1f : 0.17f);
            }
        }
        AddDrums(tape, chords.Length);
        return tape.Master(0.85f);

        void Play(Func<float, float, Voice> instrument, float hertz, int step, int steps, float volume)
        {
            if (!takes.TryGetValue((instrument, hertz, steps), out var take))
                takes[(instrument, hertz, steps)] = take = Tape.Take(steps * Step, instrument(hertz, steps * Step));
            tape.Add(step * Step, volume, take);
        }
    }

    /// <summary>The pattern with its last note held to the end of the bar.</summary>
    static string RingingOn(string pattern) => pattern.TrimEnd('.').PadRight(pattern.Length, '-');

    static IEnumerable<(int Index, int Length, string Note)> Notes(string pattern) => Notes([.. pattern.Select(char.ToString)]);

    static IEnumerable<(int Index, int Length, string Note)> Notes(string[] cells) => cells.Index()
        .Where(cell => cell.Item is not ("." or "-"))
        .Select(cell => (cell.Index, 1 + cells.Skip(cell.Index + 1).TakeWhile(next => next == "-").Count(), cell.Item));

    void AddDrums(Tape tape, int bars)
    {
        var kick = Tape.Take(0.3f, Instruments.Thump(150, 48, 0.07f));
        var snare = Tape.Take(0.3f, Instruments.Snare());
        var hat = Tape.Take(0.1f, Instruments.Cymbal(0.018f));
        var crash = Tape.Take(2, Instruments.Cymbal(0.45f));
        for (var bar = 0; bar < bars; bar++)
        {
            Beat(Kick, kick, 0.55f);
            Beat(bar % PhraseBars == PhraseBars - 1 ? "....x...x.x.xxxx" : Snare, snare, 0.45f);
            Beat(Hat, hat, 0.11f);
            Beat(bar % PhraseBars == 0 ? "x" : "", crash, 0.15f);

            void Beat(string pattern, float[] drum, float volume)
            {
                foreach (var (index, _, _) in Notes(pattern))
                    tape.Add((bar * Sixteenths + index) * Step, index % 2 == 0 ? volume : volume * 0.6f, drum);
            }
        }
    }
}
