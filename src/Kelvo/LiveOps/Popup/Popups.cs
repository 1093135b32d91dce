namespace Zarvo.Kelvo.LiveOps;

/// <summary>What popups and offers have in common: a campaign with a popup to show.</summary>
public interface ILiveOpsCampaign
{
    /// <summary>The id of the document behind this object.</summary>
    string LiveOpsKitId { get; }

    /// <summary>The id of this very object.</summary>
    string Id { get; }

    string CampaignId { get; }
    bool Enabled { get; }
    ILiveOpsPopupContents? PopupContents { get; }

    /// <summary>Asks the hosted service whether the document's own conditions pass now.</summary>
    bool CanPassConditions();

    /// <summary>Runs its rules and those of everything in it, and lists the broken ones.</summary>
    (bool Valid, IReadOnlyList<string> Messages) IsValid();
}

/// <summary>A popup that appears at a placement when its logic passes.</summary>
public interface ILiveOpsInterstitialPopup : ILiveOpsCampaign
{
    IReadOnlyList<ILiveOpsPopupLogic> PopupLogic { get; }
}

/// <summary>A popup's layout: a background under a top and a bottom group.</summary>
public interface ILiveOpsPopupContents : ILiveOpsValidated
{
    IReadOnlyList<ILiveOpsPopupElement> BackgroundElements { get; }
    Insets TopPadding { get; }
    IReadOnlyList<ILiveOpsPopupElement> TopElements { get; }

    /// <summary>The bottom group's share of the height, from 0 to 1.</summary>
    float BottomPercent { get; }

    Insets BottomPadding { get; }
    IReadOnlyList<ILiveOpsPopupElement> BottomElements { get; }
}
