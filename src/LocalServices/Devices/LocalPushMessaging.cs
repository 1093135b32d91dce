/*
 * Simulates push messaging for one device, whose token and last delivered message live in a single
 * table row. GetTokenAsync creates the token, the backend route stores what the game uploads, and
 * CatchUp delivers the message of the settings. Delivery needs a token, a listener, a connection
 * and a message that differs from the last one.
 */
namespace Pellora.LocalServices.Devices;

/// <summary>Gives the device a push token, keeps the one uploaded, and delivers the message in the settings file once.</summary>
public sealed class LocalPushMessaging(LocalCloud cloud) : LocalService(cloud), IPushMessaging
{
    private const string StateId = "device";

    private readonly Table<State> _states = new(cloud, "push");
    private readonly Table<Registration> _registrations = new(cloud, "push-registration");

    public event Action<string>? TokenReceived;

    public event Action<PushMessage?>? MessageReceived;

    private State Current => _states.Find(StateId) ?? new State();

    /// <summary>
    /// The user id is the key, so a later upload by the same user replaces the earlier
    /// registration.
    /// </summary>
    public override void MapRoutes(Router router) => router.Put(Hosts.Backend + "/api/v0/fcm-token-update", call =>
    {
        _registrations.Put(call.UserId, call.Body<Registration>(), owner: call.UserId);
        return Reply.Ok();
    });

    // Nothing is sent while the settings hold no message, nobody listens or the device is offline: all known without the data.
    public override long NextDue => IsQuiet ? long.MaxValue : long.MinValue;

    private bool IsQuiet => Settings<PushSettings>().Data.Count == 0 || MessageReceived is null || Cloud.IsOffline;

    public override void CatchUp()
    {
        if (IsQuiet)
            return;
        var push = Settings<PushSettings>();
        // The serialized settings serve as the message's identity: changing Data or Tapped makes
        // it a new message, while a restart does not.
        var (state, message) = (Current, ServerJson.Serialize(push));
        if (state.Token is null || state.LastMessage == message)
            return;
        _states.Put(StateId, state with { LastMessage = message });
        // The message is marked as delivered first, and the event waits for that to be committed,
        // so a listener never runs ahead of the stored mark.
        Cloud.Store.AfterCommit(() => App.Post(() => MessageReceived?.Invoke(new PushMessage(push.Data, push.Tapped))));
    }

    public async Task<string> GetTokenAsync()
    {
        await App.Clock.NextFrame();
        await Cloud.WhileHeld();
        if (Current.Token is { } known)
        {
            TokenReceived?.Invoke(known);
            return known;
        }

        var token = NewId();
        _states.Put(StateId, Current with { Token = token });
        return token;
    }

    public async Task DeleteTokenAsync()
    {
        await App.Clock.NextFrame();
        await Cloud.WhileHeld();
        // LastMessage stays, so a new token does not bring the old message back.
        _states.Put(StateId, Current with { Token = null });
    }

    internal sealed record State(string? Token = null, string? LastMessage = null);

    internal sealed record Registration(string GameId, string PlatformId, string FcmToken);
}
