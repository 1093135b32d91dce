namespace Zarvo.Kelvo.Service;

/// <summary>Keeps the player's choice about push notifications, and tells the backend where to send them.</summary>
public sealed class CloudMessagingService : BackendClient
{
    private readonly Variable<bool> _pushNotificationsEnabled = new(false);
    private bool _isListening;
    private bool _requestMessagingOnResume;

    public CloudMessagingService(KelvoCore core) : base(core) => RefreshStatus();

    /// <summary>The player has opted in, and the system lets the game notify them.</summary>
    public IObservable<bool> PushNotificationsEnabled => _pushNotificationsEnabled;

    private static IPushMessaging Messaging => App.Get<IPushMessaging>();
    private UserPrefs Prefs => Core.UserPrefs;

    public void Setup()
    {
        if (Prefs.CloudMessagingEnabled)
            RequestCloudMessaging();
    }

    /// <summary>The player is asked once per installation, wherever that happens first.</summary>
    public bool CanAskPushNotificationAtLocation(string location) => !Prefs.CloudMessagingAsked;

    public void AskPushNotificationAtLocation(string location)
    {
        if (!CanAskPushNotificationAtLocation(location))
            return;
        Prefs.CloudMessagingAsked = true;
        AskAboutCloudMessaging(location);
    }

    public void AskAboutCloudMessaging(string location)
    {
        if (Prefs.CloudMessagingEnabled)
            return;
        AnalyticsManager.LogCloudMessagingOptIn(true, location);
        EnableCloudMessaging(true);
    }

    public void EnableCloudMessaging(bool enable)
    {
        Prefs.CloudMessagingEnabled = enable;
        if (enable)
        {
            RequestCloudMessaging();
            return;
        }

        RefreshStatus();
        StopListening();
        DeleteCloudMessagingToken().Forget();
    }

    public void TogglePushNotifications()
    {
        if (_pushNotificationsEnabled.Value)
            EnableCloudMessaging(false);
        else if (UtilityPlugin.HasAndroidNotificationsEnabled())
            EnableCloudMessaging(true);
        else
            OfferSystemSettings();
    }

    public void OnApplicationResume()
    {
        RefreshStatus();
        if (!_requestMessagingOnResume)
            return;
        _requestMessagingOnResume = false;
        if (UtilityPlugin.HasAndroidNotificationsEnabled())
            AskAboutCloudMessaging("application_resume");
    }

    public void RequestCloudMessaging()
    {
        StartListening();
        GetCloudMessagingToken().Forget();
    }

    public void StopListening()
    {
        if (!_isListening)
            return;
        _isListening = false;
        Messaging.TokenReceived -= OnTokenReceived;
        Messaging.MessageReceived -= OnMessageReceived;
    }

    /// <summary>A failure is only reported: the token is offered again the next time it is seen.</summary>
    public async Task UpdateFcmToken(string authToken, string fcmToken)
    {
        try
        {
            await Dispatcher.Execute(await Put("/api/v0/fcm-token-update", new FcmTokenBody(GameId, PlatformId, fcmToken), authToken));
            Prefs.LastSentFcmToken = fcmToken;
            RefreshStatus();
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }

    private static void OnMessageReceived(PushMessage? message)
    {
        if (message is { NotificationOpened: true })
            CloudMessagingUtility.HandleOpenNotificationMessage(message);
        else if (message is not null)
            CloudMessagingUtility.HandleForegroundNotificationMessage(message);
    }

    private static async Task Report(Task task, string taskName)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        CloudUtility.HandleTask(task, taskName, result => TLog.Info($"{taskName} successful: {result.Success}, error: {result.ErrorMsg}"));
    }

    private void RefreshStatus() =>
        _pushNotificationsEnabled.Value = Prefs.CloudMessagingEnabled && UtilityPlugin.HasAndroidNotificationsEnabled();

    private void StartListening()
    {
        if (_isListening)
            return;
        _isListening = true;
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.MessageReceived += OnMessageReceived;
    }

    private async Task GetCloudMessagingToken()
    {
        var token = Messaging.GetTokenAsync();
        await Report(token, "Get cloud messaging token");
        if (token.IsCompletedSuccessfully)
            SendFcmToken(await token);
        RefreshStatus();
    }

    private async Task DeleteCloudMessagingToken()
    {
        await Report(Messaging.DeleteTokenAsync(), "Delete cloud messaging token");
        RefreshStatus();
    }

    private void OnTokenReceived(string token)
    {
        RefreshStatus();
        SendFcmToken(token);
    }

    private void SendFcmToken(string fcmToken)
    {
        if (fcmToken != Prefs.LastSentFcmToken)
            Core.JobRunner.Schedule("send_message_token", () => UploadFcmToken(fcmToken));
    }

    // Like the upload itself, a bearer token that cannot be had is only reported: the token is offered again later.
    private async Task UploadFcmToken(string fcmToken)
    {
        string bearerToken;
        try
        {
            bearerToken = await Core.AuthControl.FetchBearerToken();
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            return;
        }
        await UpdateFcmToken(bearerToken, fcmToken);
    }

    private void OfferSystemSettings() => Core.PopupsStack.ShowAlert(new CommonAlertData
    {
        Title = KelvoStrings.Get("cloud_messaging.system_enable_title"),
        Description = KelvoStrings.Get("cloud_messaging.system_enable_description", ("gameName", Core.KelvoConfig.GameName)),
        PrimaryButtonTitle = KelvoStrings.Get("cloud_messaging.system_enable_yes"),
        PrimaryAction = () =>
        {
            _requestMessagingOnResume = true;
            UtilityPlugin.OpenGameSettings();
        },
        SecondaryButtonTitle = KelvoStrings.Get("cloud_messaging.system_enable_no"),
    });

    internal sealed record FcmTokenBody(string GameId, string PlatformId, string FcmToken);
}
