namespace Corvane.Game;

/// <summary>
/// The offer of rewards for advertisements that one opening of a panel makes. A showing that outlasts the offer earns
/// nothing, even if the panel has opened again by then.
/// </summary>
internal sealed class RewardOffer
{
    private bool _stands = true;

    public RewardOffer() => LoadNext();

    public void Withdraw() => _stands = false;

    /// <summary>Does nothing while another showing is under way.</summary>
    public void Watch(Action reward)
    {
        if (Ads.Instance.IsShowing)
            return;
        Ads.Instance.AdShow(Ads.AdType.Rewarded_Android)
            .OnFail(() =>
            {
                LoadNext();
                Event.Instance.Dispatch(EventMessage.SendTipMessage, LanguageUtils.GetLocalText(TextId.AdFailed));
            })
            .OnComplete(() =>
            {
                if (_stands)
                    reward();
                LoadNext();
            });
    }

    private static void LoadNext() => Ads.Instance.AdLoad(Ads.AdType.Rewarded_Android);
}
