/*
 * Plays one setup twice and then with another seed, comparing hashes: the equal setups must agree
 * and the changed seed must differ.
 */
using Corvane.Playtest;

namespace Corvane.Tests;

public sealed class BotTests
{
    [Fact]
    public void ASeedAndThePointerReproduceARunExactly()
    {
        var setup = new RunSetup(Map: 2, Seed: 7)
        {
            Saved = new SavedProgress { Step = 12, Soldiers = 8 },
        };

        string[] hashes = [.. new[] { setup, setup, setup with { Seed = 8 } }.Select(run => BotSession.Play(run).Hash)];

        Assert.Equal(hashes[0], hashes[1]);
        Assert.NotEqual(hashes[0], hashes[2]);
    }
}
