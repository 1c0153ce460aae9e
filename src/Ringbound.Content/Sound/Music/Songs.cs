/*
 * Holds three looping tunes as data: a tempo, a chord for each bar, a melody, one-bar patterns for
 * bass, strum and drums, and the instruments that play them. Each property builds a new Song when
 * it is read, and it stays silent until Song.Record turns it into samples, which happens inside
 * the functions that Sounds hands to its clips. The chord list sets the length of the loop, while
 * the melody is read as one continuous run of eighths, so the two agree only while there is one
 * line of eight cells for each chord.
 */
namespace Ringbound.Content;

/// <summary>
/// The songs have 16, 24 and 16 bars, whole phrases of eight, so the last bar rings on into the
/// crash that opens the loop again. At 104 beats a minute a sixteenth lasts 15 / 104 = 0.144 s, and
/// the 16 bars of Title about 36.9 s. A "-" that opens a melody line holds the last note of the
/// line above.
/// </summary>
internal static class Songs
{
    /// <summary>A slow walk to the ring.</summary>
    public static Song Title => new(
        104,
        "D2m Bb1 F2 C2 D2m Bb1 G2m A1 Bb1 C2 F2 D2m G2m Bb1 A1 A1",
        """
        D4 -  -  A4 A4 -  G4 A4
        Bb4 - -  -  F4 -  G4 -
        A4 -  -  C5 C5 -  Bb4 A4
        G4 -  -  -  -  -  .  .
        D4 -  -  A4 A4 -  G4 A4
        D5 -  -  -  C5 -  Bb4 -
        Bb4 - A4 G4 D5 -  Bb4 -
        A4 -  -  -  -  -  .  A4
        D5 -  -  F5 F5 -  E5 D5
        E5 -  -  -  C5 -  G4 -
        C5 -  -  F5 F5 -  G5 A5
        F5 -  -  -  D5 -  .  .
        G5 -  F5 D5 Bb4 - D5 -
        F5 -  E5 D5 Bb4 - D5 -
        E5 -  -  -  C#5 - A4 -
        E5 -  -  -  -  -  .  .
        """)
    {
        BassLine = "R--.R-R-R--.R-5-",
        Strum = "x-----x-----x---",
        Kick = "x.....x.x.......",
        Snare = "....x.......x...",
        Hat = "x.x.x.x.x.x.x.x.",
        Lead = Instruments.Brass,
        Backing = Instruments.Brass,
    };

    /// <summary>An easy groove that can be heard for hours.</summary>
    public static Song Training => new(
        112,
        "A1m A1m D2 D2 A1m A1m D2 E2m F2 G2 E2m A1m F2 G2 C2 E2 A1m G2 F2 G2 A1m G2 F2 E2",
        """
        .  E4 G4 A4 -  .  C5 A4
        -  -  G4 E4 -  .  .  .
        .  D4 F#4 A4 - .  B4 A4
        -  -  -  .  .  .  .  .
        .  E4 G4 A4 -  .  C5 D5
        E5 -  D5 C5 -  A4 -  .
        D5 -  B4 A4 -  F#4 - A4
        G4 -  -  -  E4 -  .  .
        A4 -  C5 -  F5 -  E5 C5
        D5 -  -  B4 -  G4 -  .
        G4 -  B4 -  E5 -  D5 B4
        C5 -  -  A4 -  -  .  .
        A4 -  C5 -  F5 -  G5 A5
        G5 -  -  D5 -  B4 -  D5
        E5 -  -  C5 -  G4 -  A4
        B4 -  -  -  G#4 - .  .
        A4 -  .  .  .  .  E5 C5
        B4 -  .  .  .  .  D5 B4
        A4 -  .  .  .  .  C5 A4
        B4 -  -  -  .  .  .  .
        A4 -  .  .  .  .  E5 G5
        D5 -  .  .  .  .  B4 D5
        C5 -  .  .  A4 -  C5 -
        B4 -  -  -  .  .  .  .
        """)
    {
        BassLine = "R--R..8.R-.5-.8.",
        Strum = "..x-..x--...x-..",
        Kick = "x..x....x.x.....",
        Snare = "....x.......x...",
        Hat = "x.xxx.x.x.xxx.x.",
        Lead = Instruments.Pluck,
        Backing = Instruments.Keys,
    };

    /// <summary>Driving guitars under a brass line.</summary>
    public static Song Fight => new(
        150,
        "E2m E2m C2 D2 E2m E2m C2 B1 A1m C2 E2m D2 A1m C2 B1 B1",
        """
        E4 .  E4 G4 -  B4 -  A4
        G4 -  F#4 G4 E4 - .  .
        E4 .  E4 G4 -  C5 -  B4
        A4 -  -  F#4 - D4 -  .
        E4 .  E4 G4 -  B4 -  D5
        E5 -  D5 B4 G4 -  .  .
        C5 -  B4 G4 -  E4 -  G4
        F#4 - -  -  B4 -  .  .
        C5 -  -  E5 -  -  A5 -
        G5 -  -  E5 -  -  C5 -
        B4 -  -  E5 -  -  G5 -
        F#5 - -  D5 -  -  A4 -
        C5 -  -  E5 -  -  A5 -
        G5 -  -  A5 -  -  G5 E5
        F#5 - -  -  D#5 - B4 -
        F#5 . F#5 . B4 -  .  .
        """)
    {
        BassLine = "R-R-R-R-R-R-R-8-",
        Strum = "x-..x-x-..x-x---",
        Kick = "x...x.x.x...x...",
        Snare = "....x.......x...",
        Hat = "x.x.x.x.x.x.x.xx",
        Lead = Instruments.Brass,
        Backing = Instruments.Guitar,
        Voicing = [12],
    };
}
