/*
 * Runs the player's sign-in on top of the authentication service and keeps User in step with it.
 * SetupSignInProviders comes first, since it supplies the service and the providers; Destroy lets
 * go of the service again. A sign-in or link with a provider runs through WithCredentialOf, which
 * gets a credential from the provider, passes it on for use and turns errors into an AuthException
 * with a text for the player. The service's state event refreshes User and, the first time,
 * completes the task behind DetermineAuthState.
 */
namespace Zarvo.Kelvo.Auth;

/// <summary>Signing in and out, linking, re-authenticating and deleting. Also the source of bearer tokens.</summary>
public sealed class AuthControl(RequestDispatcher requestDispatcher)
{
    /// <summary>
    /// Holds only providers that could be created at setup, so each lookup must allow for a missing
    /// one.
    /// </summary>
    private readonly Dictionary<SignInProvider.Type, SignInProvider> _providers = [];
    private readonly TaskCompletionSource _authState = new();
    private ICloudApp? _app;
    /// <summary>
    /// Null before setup and after Destroy. Members that need the service go through Service, which
    /// throws then; the others check for null themselves.
    /// </summary>
    private IAuthService? _auth;

    public UserWrapper User { get; } = new();

    private IAuthService Service => _auth ?? throw new InvalidOperationException("The sign-in providers have not been set up.");

    /// <summary>The player's text for an error of the authentication service, or "" when there is none.</summary>
    public static string DescriptionForAuthError(AuthError code) => KeyFor(code) is { } key ? KelvoStrings.Get(key) : "";

    /// <summary>
    /// The cast accepts any number; a code that KeyFor does not list ends as "", which callers take
    /// to mean that there is no text.
    /// </summary>
    public static string FindHumanReadableError(CloudException exception) => DescriptionForAuthError((AuthError)exception.ErrorCode);

    /// <summary>
    /// The order of the cases matters. An AccountLinkException is also a CloudException, so it must
    /// be matched first or its UserInfo would be lost. A cloud error with a known text gets that
    /// text; anything else, null included, gets the default message.
    /// </summary>
    public static AuthException ConvertCloudAuthException(Exception? exception, string defaultMessage) => exception switch
    {
        AccountLinkException link => new AuthAccountLinkException(FindHumanReadableError(link), link, link.UserInfo),
        CloudException cloud when FindHumanReadableError(cloud) is { Length: > 0 } description => new AuthException(description, cloud),
        _ => new AuthException(defaultMessage, exception),
    };

    public void SetupSignInProviders(ICloudApp app, KelvoConfig config, KelvoPrivateConfig privateConfig)
    {
        (_app, _auth) = (app, app.Auth);
        // Call the setup once per instance: a second call would subscribe again, and Destroy
        // removes one subscription only.
        _auth.StateChanged += AuthStateChanged;
        foreach (var type in (SignInProvider.Type[])[SignInProvider.Type.Google, SignInProvider.Type.Twitter])
        {
            // A type for which no provider is created stays out of the dictionary, and using it
            // later fails with the "not initialized" message.
            if (SignInProvider.CreateSignIn(type, requestDispatcher, config, privateConfig) is { } provider)
                _providers[type] = provider;
        }
    }

    /// <summary>Ends once it is known whether anybody is signed in.</summary>
    public Task DetermineAuthState() => _authState.Task;

    /// <summary>
    /// Before setup, after Destroy or with nobody signed in, the result is a failed task and not a
    /// direct throw, so the error appears when the task is awaited.
    /// </summary>
    public Task<string> FetchBearerToken(bool forceRefresh = false) => _auth?.CurrentUser is null
        ? Task.FromException<string>(new Exception("Not signed in, unable to get token."))
        : _auth.GetTokenAsync(forceRefresh);

    /// <summary>
    /// Wraps SignInAnonymously for callers that show the error to the player; that method itself
    /// lets the service's exception through.
    /// </summary>
    public async Task CreateAnonymousAccount(string location)
    {
        try
        {
            await SignInAnonymously(location);
        }
        catch (Exception exception)
        {
            throw ConvertCloudAuthException(exception, KelvoStrings.Get("sign_in_panel.anonymous_sign_in_failed"));
        }
    }

    public async Task SignInAnonymously(string location)
    {
        await Service.SignInAnonymouslyAsync();
        LogSignIn("anonymous", isNewPlayer: true, wasAnonymous: false, location);
    }

    /// <summary>
    /// Errors reach the caller unconverted, and no sign-in event is logged here.
    /// </summary>
    public Task SignInWithEmail(string email, string password) => Service.SignInAsync(Credential.Email(email, password));

    public Task SignInWithProvider(SignInProvider.Type provider, bool wasAnonymous, string location) =>
        WithCredentialOf(provider, credential => SignInWithCredential(credential, provider, wasAnonymous, location));

    /// <summary>Fails with <see cref="AuthAccountLinkException"/> when the identity already belongs to another account.</summary>
    public Task<AuthUser> LinkWithProvider(SignInProvider.Type provider, bool wasAnonymous, string location) =>
        WithCredentialOf(provider, async credential =>
        {
            // Linking keeps the current account and adds an identity to it, so this is logged as a
            // sign-in of an existing player.
            var user = await LinkWithCredential(credential, provider, wasAnonymous, location);

            // The user id stays, so the service raises no state event.
            User.RefreshWithUser(Service.CurrentUser);
            return user;
        });

    /// <summary>Leaves the current account for the one that owns the credential.</summary>
    public async Task<AuthUser> LinkWithExistingCredential(Credential existingCredential, SignInProvider.Type provider, string location)
    {
        // The credential is already at hand, so no provider is asked and WithCredentialOf is not
        // used; the errors are converted here instead.
        try
        {
            return await SignInAndRetrieveDataWithWithCredential(existingCredential, provider, location);
        }
        catch (Exception exception)
        {
            throw ProviderFailure(exception, provider);
        }
    }

    /// <summary>
    /// Asks the provider the player is signed in with now for a fresh credential. A provider that
    /// was not set up fails before any sign-in is shown.
    /// </summary>
    public async Task ReauthenticateWithCurrentProvider()
    {
        var type = User.CurrentUserProvider;
        var provider = _providers.GetValueOrDefault(type) ?? throw new Exception(NotInitialized(type));
        await ReauthenticateWithCredential(await provider.SignIn());
    }

    public void CancelSignIn()
    {
        // Tells each provider, since this class does not record which one has a sign-in under way.
        foreach (var provider in _providers.Values)
            provider.CancelSignIn();
    }

    public void SignOutUser()
    {
        // The provider is read from User, so this must come before the sign-out, after which a
        // state event may have refreshed User.
        AnalyticsManager.LogSignOutAccount(SignInProvider.SignInProviderName(User.CurrentUserProvider));
        if (_app is not null)
            DatabaseUtility.StopObservingDatabase(_app);
        // Only a warning, because being signed out already is what the caller wants.
        if (_auth is null)
            TLog.Warning("Error, user already signed out");
        _auth?.SignOut();
    }

    public async Task DeleteUser()
    {
        if (_app is null || _auth?.CurrentUser is null)
        {
            const string message = "Error, no current user";
            TLog.Error(message);
            throw new InvalidOperationException(message);
        }

        // Logged before the deletion is tried, while User still names the provider, so the event
        // counts attempts and not completed deletions.
        AnalyticsManager.LogDeleteAccount(SignInProvider.SignInProviderName(User.CurrentUserProvider));
        // Observation ends before the account goes. If the deletion fails, the catch block resumes
        // it and passes the original exception on.
        DatabaseUtility.StopObservingDatabase(_app);
        try
        {
            await _auth.DeleteUserAsync();
        }
        catch
        {
            // The player plays on, so their saves must land again.
            DatabaseUtility.ResumeObservingDatabase(_app);
            throw;
        }
    }

    /// <summary>
    /// Only the Twitter provider takes the link; without that provider the call does nothing.
    /// </summary>
    public void DeepLinkActivated(string url) =>
        (_providers.GetValueOrDefault(SignInProvider.Type.Twitter) as SignInTwitter)?.DeepLinkActivated(url);

    public void Destroy()
    {
        // Unsubscribes while the reference is still there; once the field is null, the handler
        // could no longer be removed. Calling Destroy before setup, or twice, does nothing.
        _auth?.StateChanged -= AuthStateChanged;
        _auth = null;
    }

    private static string NotInitialized(SignInProvider.Type provider) => $"Sign in provider not initialized {provider}";

    private static AuthException ProviderFailure(Exception exception, SignInProvider.Type provider) =>
        ConvertCloudAuthException(exception, KelvoStrings.Get("sign_in_panel.provider_sign_in_failed", ("provider", provider)));

    private static void LogSignIn(string service, bool isNewPlayer, bool wasAnonymous, string location) =>
        AnalyticsManager.LogSignInAccount(
            service, isNewPlayer, wasAnonymous, location, ClaimService.HasSupportedWallet(), ClaimService.HasLightningWallet());

    /// <summary>
    /// Null means that there is no text for the code, which lets ConvertCloudAuthException fall
    /// back to its default message. A new case needs a matching key in KelvoStrings.
    /// </summary>
    private static string? KeyFor(AuthError code) => code switch
    {
        AuthError.InvalidCredential => "auth.invalid_credential",
        AuthError.UserDisabled => "auth.user_disabled",
        AuthError.AccountExistsWithDifferentCredentials => "auth.account_exists_different_credentials",
        AuthError.EmailAlreadyInUse => "auth.email_address_in_use",
        AuthError.RequiresRecentLogin => "auth.requires_recent_login",
        AuthError.CredentialAlreadyInUse => "auth.credential_already_in_use",
        AuthError.InvalidEmail => "auth.invalid_email",
        AuthError.WrongPassword => "auth.wrong_password",
        AuthError.TooManyRequests => "auth.too_many_requests",
        AuthError.UserNotFound => "auth.user_not_found",
        AuthError.ProviderAlreadyLinked => "auth.provider_already_linked",
        AuthError.NoSuchProvider => "auth.no_such_provider",
        AuthError.UserTokenExpired => "auth.user_token_expired",
        AuthError.NetworkRequestFailed => "auth.network_request_failed",
        AuthError.UserMismatch => "auth.user_mismatch",
        AuthError.KeychainError => "auth.keychain_error",
        AuthError.Cancelled => "auth.cancelled",
        AuthError.UnverifiedEmail => "auth.unverified_email",
        _ => null,
    };

    private void AuthStateChanged()
    {
        // Comes before the task is completed, so that whoever waits on DetermineAuthState finds
        // User up to date.
        User.RefreshWithUser(_auth?.CurrentUser);
        TLog.Info($"Determined auth state: {User.IsValid && User.IsSignedIn}");
        // The event can come many times, and SetResult would throw on the second; TrySetResult
        // ignores the later ones.
        _authState.TrySetResult();
    }

    // A cancellation passes as it is, so that callers can tell it from an error and stay silent.
    private async Task<AuthUser> WithCredentialOf(SignInProvider.Type type, Func<Credential, Task<AuthUser>> use)
    {
        // Stays outside the try block, since ProviderFailure would replace this message with the
        // general one for a failed sign-in.
        var provider = _providers.GetValueOrDefault(type) ?? throw new AuthException(NotInitialized(type));
        try
        {
            // Covers both the provider's sign-in and the use of the credential, so an error in
            // either is converted in the same way.
            return await use(await provider.SignIn());
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            throw ProviderFailure(exception, type);
        }
    }

    private async Task<AuthUser> SignInWithCredential(
        Credential credential, SignInProvider.Type provider, bool wasAnonymous, string location)
    {
        var user = await Service.SignInAsync(credential);
        // Equal timestamps mark a first sign-in: created at 1000 and last signed in at 1000 is a
        // new player, while 1000 and 5000 is a returning one.
        LogSignIn(SignInProvider.SignInProviderName(provider), user.CreationTimestamp == user.LastSignInTimestamp, wasAnonymous, location);
        return user;
    }

    /// <summary>
    /// Reports wasAnonymous as false, whatever account the player is leaving, because that account
    /// is not converted.
    /// </summary>
    private Task<AuthUser> SignInAndRetrieveDataWithWithCredential(Credential credential, SignInProvider.Type provider, string location) =>
        SignInWithCredential(credential, provider, wasAnonymous: false, location);

    private async Task<AuthUser> LinkWithCredential(Credential credential, SignInProvider.Type provider, bool wasAnonymous, string location)
    {
        var user = await Service.LinkAsync(credential);
        LogSignIn(SignInProvider.SignInProviderName(provider), isNewPlayer: false, wasAnonymous, location);
        return user;
    }

    /// <summary>
    /// Checks for a current user first, because there is no session to confirm without one.
    /// </summary>
    private Task ReauthenticateWithCredential(Credential credential) => _auth?.CurrentUser is null
        ? throw new Exception("Error with account reauthenticate, user not signed in")
        : _auth.ReauthenticateAsync(credential);
}
