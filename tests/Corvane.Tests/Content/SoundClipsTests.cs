/*
 * Creates the clips that SoundClips adds to a catalog, awaits their samples and measures length,
 * peak, loudness and mean. An address ending in Music or Loop is judged by how its end runs on
 * into its start; other clips must begin and end close to zero.
 */
using Corvane.Content;

namespace Corvane.Tests;

public class SoundClipsTests
{
    [Fact]
    public async Task EveryClipIsAudibleAndClean()
    {
        var catalog = new AssetCatalog();
        SoundClips.AddTo(catalog);
        Assert.NotEmpty(catalog.Addresses);

        foreach (string address in catalog.Addresses)
        {
            var clip = (AudioClip)catalog.Create(address)!;
            float[] samples = await clip.Samples;
            void Check(bool ok, string fault) => Assert.True(ok, $"{address} {fault}");

            Check(Math.Abs(samples.Length - clip.Length * AudioClip.SampleRate) <= 1, "is not as long as it says");
            Check(samples.All(sample => Math.Abs(sample) < 1), "clips");
            Check(Math.Sqrt(samples.Average(sample => sample * sample)) > 0.03, "is too faint");
            Check(Math.Abs(samples.Average()) < 0.005, "is off centre");
            if (
                address.EndsWith("Music", StringComparison.Ordinal)
                || address.EndsWith("Loop", StringComparison.Ordinal)
            )
                Check(IsSeamless(samples), "clicks where it starts again");
            else
                Check(Math.Abs(samples[0]) < 0.005 && Math.Abs(samples[^1]) < 0.005, "clicks at an end");
        }
    }

    // A click is a sharper bend in the wave than any just before it.
    private static bool IsSeamless(float[] loop)
    {
        const int Lead = 500;
        // The last 500 samples are followed by the first, at index 500. Bend(500) is the bend
        // across the seam, and it may be at most 1.5 times the sharpest of those at indices 2 to
        // 499.
        float[] join = [.. loop[^Lead..], loop[0]];
        float Bend(int i) => Math.Abs(join[i] - 2 * join[i - 1] + join[i - 2]);
        return Bend(Lead) <= 1.5f * Enumerable.Range(2, Lead - 2).Max(Bend);
    }
}
