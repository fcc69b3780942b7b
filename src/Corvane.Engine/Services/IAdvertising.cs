namespace Corvane.Engine;

/// <summary>Each request is answered to its own listener, in a later frame.</summary>
public interface IAdvertising
{
    bool IsSupported { get; }
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdInitListener listener);

    void Load(string placementId, IAdLoadListener listener);

    /// <summary>Uses up the placement's load, and fails without one.</summary>
    void Show(string placementId, IAdShowListener listener);
}

public readonly record struct AdError(string Name, string Message);

public enum AdCompletion
{
    Skipped,
    Completed,
    Other,
}

public interface IAdInitListener
{
    void OnAdsInitialized();

    void OnAdsInitializationFailed(AdError error);
}

public interface IAdLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdError error);
}

public interface IAdShowListener
{
    void OnShowFailed(string placementId, AdError error);

    void OnShowStarted(string placementId);

    void OnAdClicked(string placementId);

    void OnShowFinished(string placementId, AdCompletion completion);
}
