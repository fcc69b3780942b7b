namespace Corvane.Content;

/// <summary>
/// No advertising network serves a desktop, so a showing is a card of the game's own: watched for five seconds it is
/// completed, and it may be skipped before that.
/// </summary>
public sealed class HouseAdvertising : IAdvertising
{
    public const int Seconds = 5;

    private readonly HashSet<string> _loaded = [];
    private bool _isShowing;

    public bool IsSupported => true;
    public bool IsInitialized { get; private set; }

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
        if (_isShowing)
            Fail(new AdError("AlreadyShowing", "Another showing is under way."));
        else if (!_loaded.Remove(placementId))
            Fail(new AdError("NotReady", "The placement is not loaded."));
        else
        {
            _isShowing = true;
            World.Current.Post(() => listener.OnShowStarted(placementId));
            AdCard.Show(new AdShowing(Finish));
        }

        void Fail(AdError error) => World.Current.Post(() => listener.OnShowFailed(placementId, error));

        void Finish(AdCompletion completion) =>
            World.Current.Post(() =>
            {
                _isShowing = false;
                // Nobody loads another after a skip, and the next try should not fail for that.
                if (completion == AdCompletion.Skipped)
                    _loaded.Add(placementId);
                listener.OnShowFinished(placementId, completion);
            });
    }
}

/// <summary>One showing. It counts on while the game is paused, and takes its object away with it when it ends.</summary>
public sealed class AdShowing(Action<AdCompletion> finished) : Script
{
    private int _framesLeft = HouseAdvertising.Seconds * Time.FramesPerSecond;

    /// <summary>Runs in every frame of the countdown.</summary>
    public Action? Counted { get; set; }

    public float SecondsLeft => _framesLeft * Time.UnscaledDelta;

    public void Skip() => End(AdCompletion.Skipped);

    protected override void OnFrame()
    {
        if (--_framesLeft == 0)
            End(AdCompletion.Completed);
        else
            Counted?.Invoke();
    }

    private void End(AdCompletion completion)
    {
        if (!IsLive)
            return;
        SceneObject.Destroy();
        finished(completion);
    }
}
