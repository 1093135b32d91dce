/*
 * Keeps the alert open exactly as the handler's pending requests demand. A retry does not close
 * it; only the handler's report that none are left does.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The alert that is up while requests wait for the player to retry them.</summary>
public sealed class NoConnectionController : AlertControllerBase
{
    private readonly NoConnectionHandler _handler;

    public NoConnectionController(NoConnectionHandler handler)
    {
        _handler = handler;
        handler.OnPendingRequestChanged += PendingRequestChanged;
        // The event tells only of later changes, so requests already waiting are picked up here.
        PendingRequestChanged(handler.HasPendingRequests);
    }

    public void RetryPendingRequests() => _handler.RetryPendingRequests();

    protected override void OnDispose() => _handler.OnPendingRequestChanged -= PendingRequestChanged;

    private void PendingRequestChanged(bool hasRequests)
    {
        if (hasRequests)
            AnimateIn();
        else
            AnimateOut();
    }
}
