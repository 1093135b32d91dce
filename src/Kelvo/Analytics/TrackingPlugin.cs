/*
 * Answers questions about tracking permission with fixed values: tracking is unavailable and the
 * status stays NotDetermined, even after a request.
 */
namespace Zarvo.Kelvo.Analytics;

/// <summary>The system's permission to track the player, which this platform does not have.</summary>
public static class TrackingPlugin
{
    public enum AuthorizationTrackingStatus
    {
        NotDetermined,
        Restricted,
        Denied,
        Authorized,
    }

    public static bool IsTrackingAvailable() => false;

    public static AuthorizationTrackingStatus TrackingAuthorizationStatus() => AuthorizationTrackingStatus.NotDetermined;

    public static AuthorizationTrackingStatus RequestTrackingAuthorization() => AuthorizationTrackingStatus.NotDetermined;

    /// <summary>
    /// Relies on the order of the enum: 2 gives Denied, while 0 or 7 gives NotDetermined.
    /// Reordering the members would change the result.
    /// </summary>
    public static AuthorizationTrackingStatus ConvertStatus(uint status) =>
        status is >= 1 and <= 3 ? (AuthorizationTrackingStatus)status : AuthorizationTrackingStatus.NotDetermined;
}
