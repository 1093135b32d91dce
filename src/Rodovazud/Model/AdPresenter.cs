namespace Rodovazud.Model;

/// <summary>The step that popups take before they start a new round. This game shows no ad there.</summary>
public sealed class AdPresenter
{
    public IObservable<VoidObject> AdShown { get; } = Observable.Never<VoidObject>();

    /// <summary>Tells <paramref name="onComplete"/> whether an ad was shown.</summary>
    public void ShowInterstitialAdBeforeStartNewRound(Action<bool>? onComplete, bool ignoreCooldown = false) => onComplete?.Invoke(false);
}
