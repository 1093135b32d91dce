/*
 * Links the player's account to a provider, from the tap to the final alert. A warning comes first
 * when there are unclaimed sats; then LinkAccount runs as a job and LinkOrSwitch attempts the
 * link. If that raises a link exception, the player decides between switching accounts and
 * staying. LinkAccount compares user ids to tell a plain link, whose notice closes the
 * interstitial, from a switch, whose notice quits the app.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Invites an anonymous player to attach a sign-in provider, and holds the whole conversation that follows.</summary>
public sealed class SignInInterstitialController(
    InterstitialService interstitialService, SignInInterstitialMetadata metadata, KelvoCore kelvoCore, CloudPrizes cloudPrizes)
    : InterstitialCommonControllerBase(interstitialService)
{
    public static bool AllowAppleSignIn => false;

    public SignInInterstitialMetadata Metadata => metadata;
    public string GameName => kelvoCore.KelvoConfig.GameName;

    private AuthControl Auth => kelvoCore.AuthControl;

    public void SignInWithApple() => LinkAccountWithProvider(SignInProvider.Type.Apple);

    public void SignInWithGoogle() => LinkAccountWithProvider(SignInProvider.Type.Google);

    public void SignInWithTwitter() => LinkAccountWithProvider(SignInProvider.Type.Twitter);

    public void LinkAccountWithProvider(SignInProvider.Type provider)
    {
        // With 0 sats the job starts at once; with 1 or more the player chooses first.
        if (cloudPrizes.UnclaimedSatsSnapshot <= 0)
        {
            RunLinkAccountWithProvider(provider);
            return;
        }

        // Switching to another account would leave these sats behind.
        kelvoCore.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = KelvoStrings.Get("sign_in_panel.existing_sats_title"),
            Description = KelvoStrings.Get("sign_in_panel.existing_sats_description"),
            PrimaryButtonTitle = KelvoStrings.Get("sign_in_panel.claim_now"),
            PrimaryAction = OpenClaimPanel,
            SecondaryButtonTitle = KelvoStrings.Get("sign_in_panel.continue_sign_in"),
            SecondaryAction = () => RunLinkAccountWithProvider(provider),
        });
    }

    /// <summary>
    /// Drops the sign-in: the player has to start it again after claiming.
    /// </summary>
    private void OpenClaimPanel()
    {
        RequestCloseInterstitial();
        KelvoSDK.Instance.OpenZarvoPanel(ArcadePanelType.Claim, true);
    }

    /// <summary>
    /// Google gives the name "link_account_with_google"; invariant casing keeps it the same in
    /// every locale.
    /// </summary>
    private void RunLinkAccountWithProvider(SignInProvider.Type provider) =>
        kelvoCore.JobRunner.Run("link_account_with_" + provider.ToString().ToLowerInvariant(), () => LinkAccount(provider));

    private async Task LinkAccount(SignInProvider.Type provider)
    {
        var running = CancelSignInAlert.Show(kelvoCore);
        try
        {
            // Taken before linking, since a switch changes the user and the old id is still needed
            // for the comparison and the report.
            var previousUserId = Auth.User.UserId;
            // Null means that the player declined the switch; the finally block still closes the
            // running alert.
            if (await LinkOrSwitch(provider, previousUserId) is not { } user)
                return;
            // If user A links and is still A, the provider was added to the same account. If B
            // comes back, the player now uses another one.
            if (user.UserId == previousUserId)
                ShowLinked();
            else
                await FinishSwitch(previousUserId);
        }
        catch (OperationCanceledException)
        {
            // The player called it off, so there is nothing to tell them.
        }
        catch (Exception exception)
        {
            ShowError(exception);
        }
        finally
        {
            // Runs on every way out, after any outcome or error alert has been requested.
            running.ClosePopup();
        }
    }

    /// <summary>Yields the user that the player ends up as, or null when they chose to stay as they are.</summary>
    private async Task<AuthUser?> LinkOrSwitch(SignInProvider.Type provider, string currentUserId)
    {
        try
        {
            return await Auth.LinkWithProvider(provider, true, metadata.SignInLocation);
        }
        catch (AuthAccountLinkException linkException)
        {
            // Failures in here go up to LinkAccount, as this catch covers only the first attempt.
            return await HandleSignInLinkException(linkException, currentUserId, provider);
        }
    }

    private async Task<AuthUser?> HandleSignInLinkException(
        AuthAccountLinkException linkException, string currentUserId, SignInProvider.Type provider)
    {
        // Turns the alert's callbacks into something to await. TrySetResult ignores a second
        // answer, where SetResult would throw.
        var wantsSwitch = new TaskCompletionSource<bool>();
        kelvoCore.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = KelvoStrings.Get("sign_in_panel.account_linked_title"),
            Description = KelvoStrings.Get("sign_in_panel.account_linked_description"),
            PrimaryButtonTitle = KelvoStrings.Get("sign_in_panel.account_linked_continue"),
            PrimaryAction = () => wantsSwitch.TrySetResult(true),
            SecondaryButtonTitle = KelvoStrings.Get("sign_in_panel.account_linked_cancel"),
            SecondaryAction = () => wantsSwitch.TrySetResult(false),
            BackAction = () => wantsSwitch.TrySetResult(false),
        });
        // The back key counts as a refusal.
        if (!await wantsSwitch.Task)
            return null;

        // Uses the credential carried by the exception instead of calling LinkWithProvider again.
        var user = await Auth.LinkWithExistingCredential(linkException.UserInfo.UpdatedCredential, provider, metadata.SignInLocation);
        TLog.Info($"Link with {provider} finished, user: {currentUserId} is now {user.UserId}");
        return user;
    }

    /// <summary>All that is loaded belongs to the old account, so the game must restart even if the report fails.</summary>
    private async Task FinishSwitch(string previousUserId)
    {
        // If the request throws, the restart notice still appears and the exception goes on to
        // LinkAccount, which shows and logs it as well, unless it is a cancellation.
        try
        {
            var url = kelvoCore.KelvoConfig.BackendUrl + "/api/v0/user/add-previous-user-id";
            var token = await Auth.FetchBearerToken();
            await kelvoCore.RequestDispatcher.Execute(RequestDispatcher.Request.Post(url, token, new PreviousUserBody(previousUserId)));
        }
        finally
        {
            ShowOutcome(
                "sign_in_panel.switched_userid_title", "sign_in_panel.switched_userid_description", "sign_in_panel.close_app", App.Quit);
        }
    }

    private void ShowLinked() => ShowOutcome(
        "sign_in_panel.linked_userid_title", "sign_in_panel.linked_userid_description", "sign_in_panel.continue", RequestCloseInterstitial);

    private void ShowOutcome(string titleKey, string descriptionKey, string buttonKey, Action dismissed) =>
        ShowNotice(KelvoStrings.Get(titleKey), KelvoStrings.Get(descriptionKey, ("gameName", GameName)), buttonKey, dismissed);

    /// <summary>
    /// No action is tied to the dismissal, so the interstitial stays open and the player can try
    /// again.
    /// </summary>
    private void ShowError(Exception exception)
    {
        ShowNotice(KelvoStrings.Get("sign_in_panel.sign_in_error"), exception.Message, "sign_in_panel.ok", null);
        KelvoAnalytics.LogException(exception);
    }

    /// <summary>An alert with one button, for which the back key stands in.</summary>
    private void ShowNotice(string title, string description, string buttonKey, Action? dismissed) =>
        kelvoCore.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = title,
            Description = description,
            PrimaryButtonTitle = KelvoStrings.Get(buttonKey),
            PrimaryAction = dismissed,
            BackAction = dismissed,
        });

    internal sealed record PreviousUserBody(string PreviousUserId);
}
