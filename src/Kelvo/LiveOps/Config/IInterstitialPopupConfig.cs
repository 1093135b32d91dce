namespace Zarvo.Kelvo.LiveOps;

/// <summary>The popups that the hosted service knows.</summary>
public interface IInterstitialPopupConfig
{
    IReadOnlyList<ILiveOpsInterstitialPopup> AllInterstitialPopups { get; }

    /// <summary>Those whose conditions pass now, in the order they became active.</summary>
    IReadOnlyList<ILiveOpsInterstitialPopup> ActiveInterstitialPopups { get; }
}
