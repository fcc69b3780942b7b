/*
 * Imitates an advertising service for one placement or many: Load makes a placement ready, Show
 * uses that up and queues its finish, and FinishHeld releases the queue. Listeners are called
 * through World.Current.Post, so a world must be current.
 */
namespace Corvane.Headless;

/// <summary>Ends every showing in the next frame with <see cref="Outcome"/>, unless told to <see cref="Hold"/> it.</summary>
public sealed class FakeAdvertising : IAdvertising
{
    private readonly HashSet<string> _loaded = [];
    private readonly Queue<Action> _held = new();

    public bool IsSupported => true;
    public bool IsInitialized { get; private set; }

    /// <summary>Null makes showings fail.</summary>
    public AdCompletion? Outcome { get; set; } = AdCompletion.Completed;

    /// <summary>Keeps showings running until <see cref="FinishHeld"/>.</summary>
    public bool Hold { get; set; }

    public bool IsHolding => _held.Count > 0;
    public int Showings { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdInitListener listener)
    {
        IsInitialized = true;
        World.Current.Post(listener.OnAdsInitialized);
    }

    public void Load(string placementId, IAdLoadListener listener)
    {
        _loaded.Add(placementId);
        World.Current.Post(() => listener.OnAdLoaded(placementId));
    }

    public void Show(string placementId, IAdShowListener listener)
    {
        // Remove comes first, so a showing that fails for want of an outcome still uses up its
        // load, and another try needs a new Load.
        if (!_loaded.Remove(placementId) || Outcome is not { } outcome)
        {
            World.Current.Post(() => listener.OnShowFailed(placementId, new AdError("NotReady", "Nothing to show.")));
            return;
        }
        Showings++;
        World.Current.Post(() => listener.OnShowStarted(placementId));
        // The outcome is fixed here; changing Outcome later does not affect a held showing.
        _held.Enqueue(() => listener.OnShowFinished(placementId, outcome));
        // Clearing Hold releases nothing by itself, but the next successful Show then finishes the
        // older ones too, in order.
        if (!Hold)
            FinishHeld();
    }

    public void FinishHeld()
    {
        while (_held.TryDequeue(out Action? finish))
            World.Current.Post(finish);
    }
}
