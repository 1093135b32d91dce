/*
 * Forwards the platform's user ids and events to the static methods of AttributionAnalytics. The
 * node registers itself with KelvoSDK when it starts, having been given to App.Scenes.Persist on
 * creation, as the SDK goes on using it.
 */
namespace Scaffa;

/// <summary>Passes the platform's events on to attribution.</summary>
public sealed class KelvoEventsPlugin : Node, IKelvoEventsPlugin
{
    public void UserIdChanged(string userId) => AttributionAnalytics.UserIdChanged(userId);

    public void LogAttributionEvent(string eventName) => AttributionAnalytics.LogEvent(eventName);

    public void LogAttributionEvent(string eventName, Dictionary<string, object> arguments) =>
        AttributionAnalytics.LogEvent(eventName, arguments);

    protected override void OnCreated() => App.Scenes.Persist(this);

    protected override void OnStart() => KelvoSDK.Instance.SetKelvoEventsPlugin(this);
}
