/*
 * Checks that the developer aids exist only in a game started with the developer flag, and that a
 * save made after the aid has moved the day on is accepted at the next launch. The second test
 * shares one fake time source between two launches, and the second launch reopens the first one's
 * store.
 */
using Corvane.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests;

public sealed class DeveloperAidTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAidsExistOnlyWhenAskedFor(bool developer)
    {
        HeadlessGame game = new HeadlessGame(developer: developer).Boot();
        // A picture every 1/32 second is what the panel must show as 32 frames per second.
        game.Platform.Application.PictureSeconds = 1f / 32;
        game.World.Keyboard.Press(Key.P);
        game.StepSeconds(2);

        AnimationPlayer? testEnemy = game.World.Scene.Find("DeveloperAids")?.GetInChildren<AnimationPlayer>();
        Assert.Equal(developer ? ClipName.Run : null, testEnemy?.CurrentClip?.Name);
        Assert.Equal(developer ? "FPS: 32 | 32" : null, game.Panel<DebugPanel>()?.txtFPS.Text);
        Assert.Equal(developer, game.Platform.Application.Captures.Count > 0);
        Assert.Equal(developer, DevelopGizmosHelper.Instance is not null);
    }

    /// <summary>The day that the aid moves on to is the day that the clock keeps, so what is saved on it is sound.</summary>
    [Fact]
    public void ASaveOnADayMovedOnByTheAidIsPlayedAtTheNextLaunch()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));
        HeadlessGame Launch(MemoryStore store) =>
            new HeadlessGame(
                new HeadlessPlatform { Store = store, RealClock = new SteadyClock(time, store) },
                developer: true
            ).Boot();
        HeadlessGame game = Launch(new MemoryStore());
        game.StepUntil(() => game.Panel<DebugPanel>() is not null);
        // Read before the day is moved on, because the shared model answers for whichever game is
        // running.
        long today = DataSaveModel.Instance.GetDailyStampData();

        game.Panel<DebugPanel>()!.BtnAddOneDayClick();
        // A frame after each press lets its change take effect and be saved before the next.
        game.Step();
        game.Panel<DebugPanel>()!.BtnAddMoneyClick();
        game.Step();
        // The stamp is in seconds, so one day adds 24 × 60 × 60 = 86,400.
        Assert.Equal(today + 86_400, DataSaveModel.Instance.GetDailyStampData());
        // Real time moves only five minutes on from noon, so the saved day lies ahead of the real
        // one at the second launch.
        time.Advance(TimeSpan.FromMinutes(5));
        HeadlessGame next = Launch(game.Platform.Store.Reopen());

        Assert.Empty(next.Platform.Log.Warnings);
        Assert.False(next.Platform.Store.IsFoundKept);
        Assert.Equal(500, DataSaveModel.Instance.GetMoneyData());
        Assert.Equal(today + 86_400, DataSaveModel.Instance.GetDailyStampData());
    }
}
