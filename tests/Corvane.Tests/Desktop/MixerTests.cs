/*
 * Checks the mixer by the samples it puts out: short clips are played, Mix is called directly and
 * its output is compared with values worked out by hand. Position and volume carry over from one
 * Mix to the next, so the order of calls matters.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new(new MemoryLog());

    [Fact]
    public async Task ALoopHasNoSeamAndAOneShotEnds()
    {
        _mixer.Play(await Clip(0.125f, 0.25f, 0.375f), volume: 1, loop: true);
        _mixer.Play(await Clip(-0.25f, -0.5f), volume: 0.5f, loop: false);

        float[] heard = [.. Mix(4), .. Mix(3)];
        // The first two samples cancel: 0.125 - 0.25 * 0.5 and 0.25 - 0.5 * 0.5 are both 0. Then
        // the loop is alone and runs on across the two calls.
        Assert.Equal([0, 0, 0.375f, 0.125f, 0.25f, 0.375f, 0.125f], heard);
    }

    [Fact]
    public async Task VolumeChangesAndStopsDoNotClick()
    {
        IVoice voice = _mixer.Play(await Clip(0.5f), volume: 1, loop: true);
        List<float> heard = [.. Mix(10)];
        Hear(() => voice.SetVolume(0.5f), settlesAt: 0.25f);
        Hear(() => _mixer.MasterVolume = 0.5f, settlesAt: 0.125f);
        Hear(voice.Stop, settlesAt: 0);

        // A sudden drop from 0.5 to 0.25 would fail; it has to be spread over at least 125
        // samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.002f));

        void Hear(Action change, float settlesAt)
        {
            change();
            for (int block = 0; block < 10; block++)
                heard.AddRange(Mix(64));
            Assert.Equal(settlesAt, heard[^1]);
        }
    }

    [Fact]
    public async Task AFullBattleIsTurnedDownNotClipped()
    {
        float[] wave = [.. Enumerable.Range(0, 100).Select(i => MathF.Sin(i * MathF.Tau / 100))];
        for (int voices = 0; voices < 40; voices++)
            _mixer.Play(await Clip(wave), volume: 1, loop: true);

        Assert.All(Mix(1000), sample => Assert.InRange(sample, -0.95f, 0.95f));
        // The 1000 samples before were ten whole periods, so this one starts in step with wave.
        Assert.All(Mix(100).Zip(wave), pair => Assert.Equal(pair.Second * 0.92f, pair.First, tolerance: 0.02f));
    }

    private static async Task<AudioClip> Clip(params float[] samples)
    {
        var clip = new AudioClip("test", (float)samples.Length / AudioClip.SampleRate, () => samples);
        await clip.Samples;
        return clip;
    }

    private float[] Mix(int count)
    {
        float[] output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
