namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Room for the screen's bottom inset.</summary>
public sealed class LiveOpsSafeFooterView : Node, IView<LiveOpsSafeFooterViewController>
{
    public void Setup(LiveOpsSafeFooterViewController controller) => Add(new ArcadeSafeFooter());
}
