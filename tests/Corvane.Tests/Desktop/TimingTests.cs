/*
 * Runs SteadyClock and FramePacer on a FakeTimeProvider, so time passes only when a test advances
 * it. The clock tests share a MemoryStore, whose "LatestTime" holds Unix seconds; a second clock
 * on the same store acts as a later start of the game.
 */
using Corvane.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests;

public sealed class TimingTests
{
    /// <summary>
    /// Ten seconds before midnight UTC, so thirty one-second advances cross into 2 May.
    /// </summary>
    private static readonly DateTimeOffset BeforeMidnight = new(2030, 5, 1, 23, 59, 50, TimeSpan.Zero);

    /// <summary>
    /// 99999999999 seconds falls in the year 5138, which DateTimeOffset can hold, so a check that
    /// the value converts is not enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("99999999999")]
    [InlineData("-1")]
    [InlineData("soon")]
    public void ADamagedStoredTimeLeavesTheClockOnTheWallTime(string stored)
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));
        var store = new MemoryStore { Committed = { ["LatestTime"] = stored } };

        Assert.Equal(time.GetUtcNow(), new SteadyClock(time, store).UtcNow);
    }

    [Fact]
    public void TheClockNeverGoesBackToADayItHasLeftAndSeldomWrites()
    {
        var time = new FakeTimeProvider(BeforeMidnight);
        var store = new MemoryStore();
        var clock = new SteadyClock(time, store);
        HashSet<string?> stored = [];
        for (int second = 1; second <= 30; second++)
        {
            time.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(BeforeMidnight.AddSeconds(second), clock.UtcNow);
            stored.Add(store.Get("LatestTime"));
        }

        // The set keeps distinct values, so thirty readings saw the stored time change only once.
        // The new clock's wall time is nine days behind, yet it must still give 2 May.
        Assert.Equal(2, stored.Count);
        Assert.Equal(2, new SteadyClock(new FakeTimeProvider(BeforeMidnight.AddDays(-9)), store).UtcNow.Day);
    }

    [Fact]
    public void TheClockHoldsToTheLatestTimeOfTheStoreOrOfItsCopyAndMovesOnlyAhead()
    {
        var store = new MemoryStore
        {
            Committed = { ["LatestTime"] = $"{BeforeMidnight.AddDays(-1).ToUnixTimeSeconds()}" },
            Earlier = new(
                "store.previous.json",
                new Dictionary<string, string> { ["LatestTime"] = $"{BeforeMidnight.ToUnixTimeSeconds()}" }
            ),
        };
        // Three times compete: the wall clock nine days back, the store one day back, and its
        // earlier copy. The latest wins and is written to the store.
        var clock = new SteadyClock(new FakeTimeProvider(BeforeMidnight.AddDays(-9)), store);
        Assert.Equal(BeforeMidnight, clock.UtcNow);
        Assert.Equal($"{BeforeMidnight.ToUnixTimeSeconds()}", store.Get("LatestTime"));

        // Must do nothing: if it were applied, the next move would end two days back instead of
        // one day ahead.
        clock.MoveAhead(TimeSpan.FromDays(-3));
        clock.MoveAhead(TimeSpan.FromDays(1));
        Assert.Equal(BeforeMidnight.AddDays(1), clock.UtcNow);
        Assert.Equal($"{BeforeMidnight.AddDays(1).ToUnixTimeSeconds()}", store.Get("LatestTime"));
    }

    /// <summary>
    /// Both numbers lie outside the range that DateTimeOffset.FromUnixTimeSeconds accepts, where it
    /// throws.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-99999999999999")]
    [InlineData("99999999999999")]
    public void TheClockIgnoresAnImpossibleStoredTime(string stored)
    {
        var store = new MemoryStore();
        store.Set("LatestTime", stored);

        Assert.Equal(BeforeMidnight, new SteadyClock(new FakeTimeProvider(BeforeMidnight), store).UtcNow);
    }

    /// <summary>
    /// Each case lasts about ten seconds and so wants about 600 steps: 600 pictures at 60 a second,
    /// 300 at 30 with two steps each, or 250 slow ones of 40 ms with 2.4 steps each on average.
    /// </summary>
    [Theory]
    [InlineData(60, 2, 600)]
    [InlineData(30, 2, 300)]
    [InlineData(60, 40, 250)]
    public void TheRulesKeepTheirRateWhateverThePictures(int frameRate, int pictureMilliseconds, int pictures)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        int steps = 0;
        for (int picture = 0; picture < pictures; picture++)
        {
            time.Advance(pacer.TimeToWait(frameRate));
            steps += pacer.TakeSteps(frameRate);
            time.Advance(TimeSpan.FromMilliseconds(pictureMilliseconds));
        }
        Assert.InRange(steps, 597, 601);

        // Ten seconds are worth 600 steps, but one call gives no more than the cap. The positive
        // wait afterwards shows that the rest is dropped, not owed.
        time.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(FramePacer.MostStepsAtOnce, pacer.TakeSteps(frameRate));
        Assert.True(pacer.TimeToWait(frameRate) > TimeSpan.Zero);
    }
}
