/*
 * Runs each sign-in as a job and raises OnSignedIn only after it succeeds, which lets start-up
 * continue. A provider sign-in shows a cancellable alert meanwhile; the anonymous one shows
 * nothing and leaves its exceptions to the caller.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Signs the player in during start-up: anonymously, or with the provider they choose.</summary>
public sealed class SignInController(KelvoCore core)
{
    public event Action? OnSignedIn;

    public bool AllowAppleSignIn => false;

    public LoadingHeaderController LoadingHeaderController { get; } = new(core.KelvoConfig);

    public string GameName => core.KelvoConfig.GameName;

    public async Task OnSignInAnonymous()
    {
        await core.AuthControl.CreateAnonymousAccount(AnalyticsManager.SignInLocation.AnonAutoSignIn);
        OnSignedIn?.Invoke();
    }

    public void OnSignInWithGoogleClick() => RunSignInWithProviderJob(SignInProvider.Type.Google);

    public void OnSignInWithTwitterClick() => RunSignInWithProviderJob(SignInProvider.Type.Twitter);

    public void OnSignInWithAppleClick() => RunSignInWithProviderJob(SignInProvider.Type.Apple);

    public void OnPrivacyPolicyClick() => SupportUtility.OpenPrivacyPolicy();

    /// <summary>
    /// The job is named after the provider, for example sign_in_with_google.
    /// </summary>
    private void RunSignInWithProviderJob(SignInProvider.Type provider) =>
        core.JobRunner.Run("sign_in_with_" + provider.ToString().ToLowerInvariant(), () => SignInWith(provider));

    private async Task SignInWith(SignInProvider.Type provider)
    {
        var cancelPopup = CancelSignInAlert.Show(core);

        try
        {
            await core.AuthControl.SignInWithProvider(provider, wasAnonymous: false, AnalyticsManager.SignInLocation.SignInPanel);
            TLog.Info($"Sign in with {provider} finished");
            // Inside the try, so an exception from a listener is also reported as a sign-in error.
            OnSignedIn?.Invoke();
        }
        catch (OperationCanceledException)
        {
            // The player changed their mind and is back on the panel.
        }
        catch (Exception exception)
        {
            HandleSignInCommonException(exception);
        }
        finally
        {
            // Closes the alert on success, cancellation and failure alike, so it cannot stay over
            // the panel.
            cancelPopup.ClosePopup();
        }
    }

    /// <summary>
    /// Shows the raw exception message to the player and records the exception for analytics.
    /// OnSignedIn is not raised, so the player can try again.
    /// </summary>
    private void HandleSignInCommonException(Exception exception)
    {
        var title = KelvoStrings.Get("sign_in_panel.sign_in_error");
        core.PopupsStack.ShowAlert(title, exception.Message, KelvoStrings.Get("sign_in_panel.ok"));
        TLog.Info("LogException: " + exception.Message);
        KelvoAnalytics.LogException(exception);
    }
}
