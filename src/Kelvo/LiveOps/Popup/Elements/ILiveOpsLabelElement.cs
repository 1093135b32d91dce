namespace Zarvo.Kelvo.LiveOps;

/// <summary>What the two kinds of text have in common.</summary>
public interface ILiveOpsLabelElement : ILiveOpsPopupElement
{
    string? Text { get; }
    int FontSize { get; }
    Color TextColor { get; }
    Insets Padding { get; }
}
