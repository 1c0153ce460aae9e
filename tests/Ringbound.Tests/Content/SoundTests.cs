namespace Ringbound.Tests;

public class SoundTests
{
    [Fact]
    public async Task Every_clip_is_its_own_audible_unclipped_and_without_a_click_at_its_ends()
    {
        var clips = await Task.WhenAll(Sounds.All.Select(async clip => (Name: clip.ToString(), Samples: await clip.Samples)));

        Assert.Equal(41, clips.DistinctBy(clip => clip.Samples.Sum()).Count());
        Assert.All(clips, clip =>
        {
            Assert.InRange(Math.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.02, 0.3);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.1, 0.95);
            Assert.InRange(clip.Samples[0] - clip.Samples[^1], -0.05, 0.05);
        });
    }
}
