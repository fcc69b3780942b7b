/*
 * Acts as the listener for HouseAdvertising and notes each callback as a word in _heard, in order
 * of arrival. The test steps a headless world with the time scale at 0, so a showing can end only
 * if it does not run on scaled time.
 */
using Corvane.Content;

namespace Corvane.Tests;

public sealed class HouseAdvertisingTests : IAdLoadListener, IAdShowListener
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(false, "Completed")]
    [InlineData(true, "Skipped")]
    public void OneShowingAtATimeEndsOnceEvenWhilePaused(bool skip, string outcome)
    {
        World world = new HeadlessPlatform().CreateWorld();
        var advertising = new HouseAdvertising();
        Time.Scale = 0;

        // Nothing is loaded yet, so this gives NotReady. The loop's first round gives Loaded and
        // Started, its second Loaded and AlreadyShowing.
        advertising.Show("revive", this);
        for (int request = 0; request < 2; request++)
        {
            advertising.Load("revive", this);
            advertising.Show("revive", this);
        }
        // The answers come while the world steps, not from within Load or Show.
        Assert.Empty(_heard);

        StepSeconds(HouseAdvertising.Seconds - 1);
        Assert.Equal(["NotReady", "Loaded", "Started", "Loaded", "AlreadyShowing"], _heard);

        _heard.Clear();
        if (skip)
            world.Scene.Find(nameof(AdShowing))!.Get<AdShowing>()!.Skip();
        // This runs from one second before the end of the showing to one second after it, so a
        // second ending would be heard too.
        StepSeconds(2);
        Assert.Equal([outcome], _heard);

        void StepSeconds(int seconds)
        {
            for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
                world.Step();
        }
    }

    void IAdLoadListener.OnAdLoaded(string placementId) => _heard.Add("Loaded");

    void IAdLoadListener.OnAdFailedToLoad(string placementId, AdError error) => _heard.Add(error.Name);

    void IAdShowListener.OnShowFailed(string placementId, AdError error) => _heard.Add(error.Name);

    void IAdShowListener.OnShowStarted(string placementId) => _heard.Add("Started");

    void IAdShowListener.OnAdClicked(string placementId) => _heard.Add("Clicked");

    void IAdShowListener.OnShowFinished(string placementId, AdCompletion completion) => _heard.Add($"{completion}");
}
