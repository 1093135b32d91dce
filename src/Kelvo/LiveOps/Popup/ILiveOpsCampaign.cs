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
