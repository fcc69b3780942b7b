namespace Corvane.Playtest;

/// <summary>What the machine does to the game: slow loads, advertisements that linger and fail, and a restless calendar.</summary>
internal sealed class Mishaps(RandomStream luck, Diary diary)
{
    private const int MeanSecondsToNewDate = 240;
    private const int MeanFramesOfShowing = 90;

    /// <summary>Start-up waits for some forty loads in a row, and gives up if they all crawl.</summary>
    private const int SlowestUsualLoad = 12;
    private const int SlowestLoad = 2 * Time.FramesPerSecond;

    private static readonly AdCompletion?[] Outcomes =
    [
        AdCompletion.Completed,
        AdCompletion.Completed,
        AdCompletion.Skipped,
        AdCompletion.Other,
        null,
    ];

    /// <summary>An advertisement is watched to its end in this frame.</summary>
    public bool CompletesAd { get; private set; }

    public void BeforeLaunch(HeadlessPlatform machine)
    {
        machine.Advertising.Hold = true;
        if (luck.OneIn(2))
            machine.Package.LoadTime = _ => luck.Range(1, luck.OneIn(8) ? SlowestLoad : SlowestUsualLoad);
        if (luck.OneIn(4))
            ChangeDate(machine.Clock);
    }

    /// <summary>Call before each frame.</summary>
    /// <returns>
    /// True if the date changed. That frame gets no input, since a task that is claimed and reopened in one frame leaves
    /// nothing in the save to account for its money.
    /// </returns>
    public bool Strike(HeadlessPlatform machine)
    {
        FakeAdvertising ads = machine.Advertising;
        CompletesAd = false;
        if (!Ads.Instance.IsShowing)
        {
            ads.Outcome = luck.Pick(Outcomes);
        }
        else if (ads.IsHolding && luck.OneIn(MeanFramesOfShowing))
        {
            diary.Note($"An advertisement ends as {ads.Outcome}.");
            CompletesAd = ads.Outcome == AdCompletion.Completed;
            ads.FinishHeld();
        }

        if (!luck.OneIn(MeanSecondsToNewDate * Time.FramesPerSecond))
            return false;
        ChangeDate(machine.Clock);
        return true;
    }

    private void ChangeDate(FakeClock clock)
    {
        clock.UtcNow += TimeSpan.FromHours(luck.Range(-30, 60));
        diary.Note($"The clock is set to {clock.UtcNow:u}.");
    }
}
