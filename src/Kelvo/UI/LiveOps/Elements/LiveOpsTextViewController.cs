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

/// <summary>A popup's fixed text.</summary>
public sealed class LiveOpsTextViewController(ILiveOpsTextElement element) : LiveOpsLabelViewControllerBase(element)
{
    public override IObservable<string> Text => Observable.Just(AuthoredText);
}
