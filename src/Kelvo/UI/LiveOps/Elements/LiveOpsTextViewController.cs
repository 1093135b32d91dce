/*
 * Emits the element's authored text once, or an empty string when it has none.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's fixed text.</summary>
public sealed class LiveOpsTextViewController(ILiveOpsTextElement element) : LiveOpsLabelViewControllerBase(element)
{
    public override IObservable<string> Text => Observable.Just(AuthoredText);
}
