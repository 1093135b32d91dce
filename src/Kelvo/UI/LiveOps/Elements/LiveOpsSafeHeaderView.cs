/*
 * Reserves the header's room by adding a safe-header node when it is set up.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Room for the popup's header.</summary>
public sealed class LiveOpsSafeHeaderView : Node, IView<LiveOpsSafeHeaderViewController>
{
    public void Setup(LiveOpsSafeHeaderViewController controller) => Add(new ArcadeSafeHeader());
}
