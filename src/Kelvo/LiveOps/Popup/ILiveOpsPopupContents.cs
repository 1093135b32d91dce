namespace Zarvo.Kelvo.LiveOps;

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
