/*
 * Describes each effect as an array of emitters, each pairing a picture with a count, a duration
 * in seconds and its motion. Blows share a shockwave and streaks, built by the two helpers at the
 * end, and add a flash or a honeycomb on top. Critical versions reach further and last longer. The
 * arrays are built once, when the class is initialised.
 */
using static Ringbound.Content.EffectPictures;

namespace Ringbound.Content;

public static class Effects
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the colours and Glow must stay above the
    /// arrays that read them.
    /// </summary>
    static readonly Color Ice = 0xBDF0FF;
    static readonly Color Spark = 0xFFF0A0;
    static readonly Color[] PartyColors = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Motifs.Rose];

    /// <summary>White rays around a bright centre, to be tinted and turned behind a prize.</summary>
    public static readonly Picture RevealLight = Rays;

    /// <summary>A soft white round glow, to be tinted.</summary>
    public static readonly Picture Glow = Painter.Picture(128, 128, p => p.Glow(64, 64, 64, 64, Color.White));

    /// <summary>
    /// The streaks last 0.3 seconds and so outlive the flash, which is gone after 0.2.
    /// </summary>
    public static readonly Emitter[] HitParticle =
    [
        Shockwave(Color.White, 1.2f, 0.26f),
        Streaks(Spark, 8, 105),
        new(Flash[(Palette.Orange, Spark)], 1, 0.2f) { StartScale = 0.5f, EndScale = 0.95f },
    ];

    /// <summary>
    /// The red flash grows larger but ends after 0.22 seconds, leaving the smaller gold one for
    /// another 0.04.
    /// </summary>
    public static readonly Emitter[] CriticalParticle =
    [
        new(Glow, 1, 0.25f) { StartScale = 1.2f, EndScale = 2, Color = Palette.Orange, Additive = true },
        Shockwave(Palette.Gold, 2, 0.32f),
        Streaks(Spark, 12, 165),
        new(Flash[(Palette.Red, Palette.Orange)], 1, 0.22f) { StartScale = 0.9f, EndScale = 1.65f },
        new(Flash[(Palette.Gold, Spark)], 1, 0.26f) { StartScale = 0.7f, EndScale = 1.3f },
        new(GoldStar, 6, 0.36f) { Distance = 150, Fall = 24, StartScale = 0.6f, EndScale = 1.1f },
    ];

    /// <summary>
    /// A honeycomb takes the place of the flash, and icy blue that of the warm colours, which tells
    /// a block from a hit.
    /// </summary>
    public static readonly Emitter[] DeffenceParticle =
    [
        Shockwave(Ice, 1.15f, 0.26f),
        Streaks(Ice, 6, 90),
        new(Honeycomb, 1, 0.24f) { StartScale = 0.5f, EndScale = 0.8f },
    ];

    /// <summary>
    /// Only the streaks keep the warm colour of a hit here; the shards play the part that the gold
    /// stars have in a critical hit.
    /// </summary>
    public static readonly Emitter[] DeffenceCriticalParticle =
    [
        Shockwave(Motifs.Aqua, 1.8f, 0.32f),
        Streaks(Spark, 8, 145),
        new(Flash[(Palette.Blue, Ice)], 1, 0.22f) { StartScale = 0.9f, EndScale = 1.55f },
        new(Honeycomb, 1, 0.28f) { StartScale = 0.6f, EndScale = 1 },
        new(Shard, 8, 0.36f) { Distance = 140, Fall = 30 },
    ];

    /// <summary>Confetti and sparks for a prize or a title.</summary>
    public static readonly Emitter[] Celebration =
    [
        Shockwave(Spark, 3.5f, 0.45f),
        .. PartyColors.Select((color, i) => new Emitter(Confetti, 9, 1.1f + i * 0.08f) { Distance = 440 - i * 50, Fall = 150, EndScale = 1.4f, Color = color }),
        .. PartyColors.Select((color, i) => new Emitter(Streamer, 2, 1.2f) { Distance = 220 + i * 25, Fall = 110, Color = color }),
        new(GoldStar, 8, 1) { Distance = 300, Fall = 80, StartScale = 0.5f, EndScale = 1.2f },
        new(Twinkle, 12, 0.8f) { Distance = 260, StartScale = 1.4f, EndScale = 0.5f, Color = Spark, Additive = true },
    ];

    /// <summary>
    /// The ring starts at 0.35 whatever its final scale, so a larger scale also means faster
    /// growth.
    /// </summary>
    static Emitter Shockwave(Color color, float scale, float seconds) => new(Ring, 1, seconds) { StartScale = 0.35f, EndScale = scale, Color = color };

    /// <summary>
    /// The duration is fixed, so a longer distance makes faster streaks, not longer-lived ones.
    /// They shrink from 1.4 to 0.6 on the way.
    /// </summary>
    static Emitter Streaks(Color color, int count, float distance) =>
        new(Streak, count, 0.3f) { Distance = distance, StartScale = 1.4f, EndScale = 0.6f, Color = color };
}
