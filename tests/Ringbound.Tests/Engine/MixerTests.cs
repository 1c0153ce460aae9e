/*
 * Checks that a mixer steps through a clip by the source's pitch, scales it by the volume, wraps
 * it when it loops and fills with zeros past its end or after Stop.
 */
namespace Ringbound.Tests;

public class MixerTests
{
    [Theory]
    [InlineData(1, false, new[] { 1, 2, 3, 4, 0, 0 })]
    [InlineData(1, true, new[] { 1, 2, 3, 4, 1, 2 })]
    [InlineData(2, true, new[] { 1, 3, 1, 3, 1, 3 })]
    public async Task A_source_plays_at_its_pitch_and_volume(float pitch, bool loops, int[] hundredths)
    {
        var mixer = new Mixer();
        var clip = new AudioClip("ramp", () => [0.02f, 0.04f, 0.06f, 0.08f]);
        await clip.Samples;
        var source = new AudioSource(mixer) { Pitch = pitch, Volume = 0.5f, Loops = loops };
        var buffer = new float[6];

        source.Play(clip);
        mixer.Fill(buffer);
        // At volume 0.5 the sample 0.04 comes out as 0.02, or 2 hundredths.
        Assert.Equal(hundredths, buffer.Select(sample => (int)MathF.Round(sample * 100)));

        source.Stop();
        mixer.Fill(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));
    }
}
