/*
 * Supplies the account panel with observable state and with the methods its rows call, many of
 * which just forward to a service, to SupportUtility or to the stack. IsAnonymous in the shared
 * UserData decides which of the sign-in, sign-out and Discord rows appear. Popups go through the
 * core's PopupsStack and panels through ArcadeFactoryStack. Signing out takes two alerts: one to
 * confirm, then one that closes the game.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's account: their ids, signing in and out, notifications, the small print and the community.</summary>
public sealed class AccountPanelController : PanelControllerBase
{
    private readonly KelvoCore _core;
    private readonly KelvoServices _services;

    public AccountPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services) : base(stack)
    {
        (_core, _services) = (core, services);
        // The header carries the settings title although the type is Account. The panel of type
        // Settings is a separate one, opened by ShowAdvancedSettings.
        UseStandardHeader(KelvoStrings.Get("account_panel.title_settings"));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Account;
    public override string PanelName => "panel_account";
    public IObservable<bool> CanSignIn => User.Map(user => user.IsAnonymous);
    public IObservable<bool> CanSignOut => User.Map(user => !user.IsAnonymous);
    /// <summary>
    /// Verification is offered only to a user who is not anonymous, which is the same condition as
    /// for signing out.
    /// </summary>
    public IObservable<bool> CanVerifyOnDiscord => CanSignOut;
    public IObservable<bool> PushNotificationsEnabled => _services.CloudMessagingService.PushNotificationsEnabled;
    public IObservable<string> PlayerName => _services.CloudProfile.ZarvoId.Map(NameOrDefault);
    public IObservable<string> UserId => User.Map(user => user.UserId);
    public IObservable<bool> HasValidTournament => _services.CloudTournament.IsValid;
    public string VersionNumber => App.Version;
    public string EngineVersion => SupportUtility.KelvoVersion;

    private IReadableData<UserData> User => _core.AuthControl.User.UserData;

    public void SignIn() => _services.InterstitialService.AnonPlayerSignIn(AnalyticsManager.SignInLocation.SettingsSignIn);

    public void EditPlayerName() => _core.PopupsStack.OpenPopup(new RenamePlayerPopupController(_core, _services));

    /// <summary>
    /// Reads the name at the moment of the tap and applies the same fallback as the row, so the
    /// copied text matches the shown one.
    /// </summary>
    public void CopyPlayerName() => App.Clipboard = NameOrDefault(_services.CloudProfile.ZarvoId.Value);

    public void CopyUserId() => SupportUtility.CopyUserId(User.Value);

    public void TogglePushNotifications() => _services.CloudMessagingService.TogglePushNotifications();

    public void ManagePrivacySettings() => _services.AdsService.ManagePrivacySettings();

    public void ShowPrizes() => ArcadeFactoryStack.OpenPrizesPanel();

    public void ShowAdvancedSettings() => ArcadeFactoryStack.OpenSettingsPanel();

    public void OpenDiscord() => SupportUtility.OpenDiscord(_core.GameBootupConfig.DiscordSupportUrl);

    public void OpenTelegram() => SupportUtility.OpenTelegram();

    public void OpenTwitter() => SupportUtility.OpenTwitter();

    public void OpenFacebook() => SupportUtility.OpenFacebook();

    public void ShowPrivacyPolicy() => SupportUtility.OpenPrivacyPolicy();

    public void CopyVersionNumber() => SupportUtility.CopyVersionNumber();

    public void CopyKelvoVersion() => SupportUtility.CopyKelvoVersion();

    public void VerifyOnDiscord()
    {
        // An unverified player goes straight to the panel. A verified one is asked first, and
        // reaches the same panel only by choosing to continue.
        if (!_services.CloudProfile.DiscordVerification.Value.IsVerified)
        {
            ArcadeFactoryStack.OpenDiscordVerifyPanel();
            return;
        }

        _core.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = KelvoStrings.Get("account_panel.verify_popup_title"),
            Description = KelvoStrings.Get("account_panel.verify_popup_description"),
            PrimaryButtonTitle = KelvoStrings.Get("account_panel.verify_popup_continue"),
            PrimaryAction = ArcadeFactoryStack.OpenDiscordVerifyPanel,
            SecondaryButtonTitle = KelvoStrings.Get("account_panel.verify_popup_cancel"),
        });
    }

    /// <summary>
    /// Nothing happens to the session until the primary button is pressed, which hands SignOut to
    /// the job runner. The secondary button has no action attached.
    /// </summary>
    public void SignOutAccount() => _core.PopupsStack.ShowAlert(new CommonAlertData
    {
        Title = KelvoStrings.Get("settings_panel.sign_out_title"),
        Description = KelvoStrings.Get("settings_panel.sign_out_question"),
        PrimaryButtonTitle = KelvoStrings.Get("settings_panel.sign_out_agree"),
        PrimaryAction = () => _core.JobRunner.Run("player_sign_out", SignOut),
        SecondaryButtonTitle = KelvoStrings.Get("settings_panel.sign_out_cancel"),
    });

    /// <summary>
    /// The event id is read when the row is tapped, not when the panel is built, so the terms are
    /// those of the draw current at that moment.
    /// </summary>
    public void ShowTermsAndConditions() => ArcadeFactoryStack.OpenDrawTerms();

    /// <summary>
    /// An empty name becomes the translated placeholder, so an unnamed player sees, and copies,
    /// that word instead of a blank.
    /// </summary>
    private static string NameOrDefault(string name) => name == "" ? KelvoStrings.Get("account_panel.player") : name;

    private Task SignOut()
    {
        // Called before the alert is shown, so the sign-out is already under way when the player
        // gets a button that quits.
        _core.AuthControl.SignOutUser();

        // Nothing can be saved from here on, so every way out of the alert closes the game.
        _core.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = KelvoStrings.Get("settings_panel.sign_out_success_title"),
            Description = KelvoStrings.Get("settings_panel.sign_out_success_description"),
            PrimaryButtonTitle = KelvoStrings.Get("settings_panel.close_game"),
            PrimaryAction = App.Quit,
            BackAction = App.Quit,
        });
        // The job does not wait for the player's answer: it completes once the alert has been
        // requested.
        return Task.CompletedTask;
    }
}
