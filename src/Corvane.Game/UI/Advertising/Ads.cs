/*
 * Wraps the platform's advertising service. AdLoad and AdShow each make a listener, hand it to the
 * service and return it, so that the caller can chain its actions on before the answer arrives.
 * The listeners run an action only for their own placement id, and Ads keeps the latest showing to
 * tell whether one is still under way.
 */
namespace Corvane.Game;

/// <summary>Loads and shows advertisements. The service answers in a later frame, so callers attach their actions to the result.</summary>
public sealed class Ads
{
    /// <summary>The names are the service's placement ids.</summary>
    public enum AdType
    {
        /// <summary>
        /// ToString turns these names into the placement ids sent to the service, so renaming a
        /// member changes the request.
        /// </summary>
        Interstitial_Android,
        Rewarded_Android,
    }

    private AdShowData? _latestShowing;

    public static Ads Instance => World.Current.Get<Ads>();

    /// <summary>
    /// False before the first showing too, since null does not match the pattern.
    /// </summary>
    public bool IsShowing => _latestShowing is { IsOver: false };

    public AdLoadData AdLoad(AdType type)
    {
        var load = new AdLoadData(type.ToString());
        Platform.Current.Advertising.Load(type.ToString(), load);
        return load;
    }

    public AdShowData AdShow(AdType type)
    {
        // Each call replaces the showing that IsShowing follows, so a caller has to ask IsShowing
        // first, as RewardOffer does.
        _latestShowing = new AdShowData(type.ToString());
        Platform.Current.Advertising.Show(type.ToString(), _latestShowing);
        return _latestShowing;
    }
}

public sealed class AdLoadData(string curPlacementId) : IAdLoadListener
{
    private Action? _onComplete;
    private Action? _onFail;

    public AdLoadData OnComplete(Action action) => Set(out _onComplete, action);

    public AdLoadData OnFail(Action action) => Set(out _onFail, action);

    void IAdLoadListener.OnAdLoaded(string placementId) => Run(_onComplete, placementId);

    void IAdLoadListener.OnAdFailedToLoad(string placementId, AdError error)
    {
        Log.Info($"Error loading Ad Unit: {placementId} - {error.Name} - {error.Message}");
        Run(_onFail, placementId);
    }

    /// <summary>
    /// Writes straight into the field passed as slot and returns this for chaining; a second action
    /// for the same event replaces the first.
    /// </summary>
    private AdLoadData Set(out Action? slot, Action action)
    {
        slot = action;
        return this;
    }

    private void Run(Action? action, string placementId)
    {
        if (placementId == curPlacementId)
            action?.Invoke();
    }
}

/// <summary>A showing that is skipped runs no action.</summary>
public sealed class AdShowData(string curPlacementId) : IAdShowListener
{
    private Action? _onStart;
    private Action? _onClick;
    private Action? _onComplete;
    private Action? _onFail;

    public bool IsOver { get; private set; }

    public AdShowData OnStart(Action action) => Set(out _onStart, action);

    public AdShowData OnClick(Action action) => Set(out _onClick, action);

    public AdShowData OnComplete(Action action) => Set(out _onComplete, action);

    public AdShowData OnFail(Action action) => Set(out _onFail, action);

    void IAdShowListener.OnShowStarted(string placementId) => Run(_onStart, placementId);

    void IAdShowListener.OnAdClicked(string placementId) => Run(_onClick, placementId);

    void IAdShowListener.OnShowFinished(string placementId, AdCompletion completion) =>
        End(completion == AdCompletion.Completed ? _onComplete : null, placementId);

    void IAdShowListener.OnShowFailed(string placementId, AdError error)
    {
        Log.Info($"Error showing Ad Unit {placementId}: {error.Name} - {error.Message}");
        End(_onFail, placementId);
    }

    private AdShowData Set(out Action? slot, Action action)
    {
        slot = action;
        return this;
    }

    /// <summary>
    /// Marks the showing as over before the action runs, so an action that asks IsShowing no longer
    /// finds this one under way. Once set, the mark stays; an answer for a different placement
    /// leaves it as it was.
    /// </summary>
    private void End(Action? action, string placementId)
    {
        IsOver |= placementId == curPlacementId;
        Run(action, placementId);
    }

    private void Run(Action? action, string placementId)
    {
        if (placementId == curPlacementId)
            action?.Invoke();
    }
}
