/*
 * Judges recorded audio by its samples, without playing it. The clips are measured for loudness,
 * peak and the step between their two ends, while the songs are cut into short windows whose
 * levels are compared around each phrase end. Both work on plain float arrays, so a failure points
 * to the sound itself.
 */
namespace Ringbound.Tests;

public class SoundTests
{
    [Fact]
    public async Task Every_clip_is_its_own_audible_unclipped_and_without_a_click_at_its_ends()
    {
        var clips = await Task.WhenAll(Sounds.All.Select(async clip => (Name: clip.ToString(), Samples: await clip.Samples)));

        // The sum of the samples serves as a fingerprint: two clips with the same samples collapse
        // into one, and the count falls below 41.
        Assert.Equal(41, clips.DistinctBy(clip => clip.Samples.Sum()).Count());
        Assert.All(clips, clip =>
        {
            Assert.InRange(Math.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.02, 0.3);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.1, 0.95);
            Assert.InRange(clip.Samples[0] - clip.Samples[^1], -0.05, 0.05);
        });
    }

    static readonly Dictionary<string, Song> Music = new() { ["Title"] = Songs.Title, ["Training"] = Songs.Training, ["Fight"] = Songs.Fight };

    public static TheoryData<string> Names() => [.. Music.Keys];

    /// <summary>The music runs on from one into the next, and from the end round to the start.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_song_joins_its_phrases_without_a_gap(string name)
    {
        var song = Music[name];
        var samples = song.Record();
        // A window lasts a 25th of a second, so seconds times 25 give an index into the levels.
        var window = AudioClip.SampleRate / 25;
        var levels = Enumerable.Range(0, samples.Length / window).Select(i => Decibels(samples.AsSpan(i * window, window))).ToArray();
        var usual = levels.Order().ElementAt(levels.Length / 2);
        var eighth = 30.0 / song.BeatsPerMinute;
        var bars = song.Chords.Split(' ').Length;
        Assert.All(Enumerable.Range(0, bars / Song.PhraseBars), phrase =>
        {
            // From an eighth before the phrase ends to an eighth into the next, wrapping round at the end.
            var end = (phrase + 1) * Song.PhraseBars * 8 * eighth;
            // At 120 beats an eighth is 0.25 s, so i runs from -6 to 5. Adding the length before
            // the remainder keeps the index from going negative.
            var quietest = Enumerable.Range(-(int)(eighth * 25), 2 * (int)(eighth * 25))
                .Min(i => levels[((int)(end * 25) + i + levels.Length) % levels.Length]);
            Assert.True(quietest >= usual - 10, $"{name} drops to {quietest:F1} dB, from {usual:F1}, where phrase {phrase + 1} ends");
        });

        static double Decibels(ReadOnlySpan<float> part)
        {
            double sum = 0;
            foreach (var sample in part)
                sum += sample * sample;
            // The small addend turns pure silence into -120 dB instead of minus infinity.
            return 10 * Math.Log10(sum / part.Length + 1e-12);
        }
    }
}
