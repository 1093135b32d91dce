namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>What the popup's two kinds of text have in common.</summary>
public abstract class LiveOpsLabelViewControllerBase(ILiveOpsLabelElement element) : LiveOpsViewControllerBase
{
    public abstract IObservable<string> Text { get; }
    public int FontSize => element.FontSize;
    public Color TextColor => element.TextColor;
    public Insets Padding => element.Padding;

    protected string AuthoredText => element.Text ?? "";
}
