namespace Zarvo.Kelvo.LiveOps;

/// <summary>A timer that can show as a bar and can close the popup.</summary>
public interface ILiveOpsProgressBarElement : ILiveOpsPopupElement
{
    TimeSpan TimeDuration { get; }
    bool ShowProgressBar { get; }
    bool AutoClosePopup { get; }
    Insets Padding { get; }
}
