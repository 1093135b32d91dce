/*
 * Keeps accounts, the identities linked to them and one session for the device in store tables,
 * while tokens and issued credentials live only in memory. A credential from IssueCredential is
 * passed to SignInAsync, LinkAsync or ReauthenticateAsync, which look up its identity and, through
 * that, the account that holds it. These calls run their work through Serve, as one store
 * transaction. CurrentUser changes in Become once such a transaction has committed; only Start and
 * SignOut set it directly.
 */
namespace Pellora.LocalServices.Auth;

/// <summary>The authentication service: accounts, the identities linked to them, this device's session and its tokens.</summary>
public sealed class LocalAuth(LocalCloud cloud) : LocalService(cloud), IAuthService
{
    private const string SessionId = "device";

    private readonly Table<Account> _accounts = new(cloud, "account");
    /// <summary>
    /// Keyed by "providerId/subject", the string that IssueCredential builds, so one provider's
    /// subject leads to the same account however many credentials are issued for it.
    /// </summary>
    private readonly Table<Holder> _identities = new(cloud, "identity");
    private readonly Table<Holder> _sessions = new(cloud, "session");

    // Tokens and credentials last as long as the process, so no secret is ever stored.
    private readonly Dictionary<string, string> _userIdsByToken = [];
    /// <summary>
    /// A credential is found only if all three parts match. Secret is null for providers other than
    /// Twitter, and that null is part of the key.
    /// </summary>
    private readonly Dictionary<(string ProviderId, string Token, string? Secret), string> _identitiesByCredential = [];
    private string? _token;
    private Action? _stateChanged;

    public event Action StateChanged
    {
        add
        {
            _stateChanged += value;
            // A new subscriber is told the current state once, but later, through the post. By
            // then it may have unsubscribed, so the list is checked again before the call.
            App.Post(() =>
            {
                if (_stateChanged?.GetInvocationList().Contains(value) == true)
                    value();
            });
        }
        remove => _stateChanged -= value;
    }

    public AuthUser? CurrentUser { get; private set; }

    private string CurrentUserId => CurrentUser?.UserId ?? throw new CloudException(AuthError.UserNotFound, "Nobody is signed in.");

    /// <summary>
    /// The session row may outlive its account; FindUser then gives null and nobody is signed in.
    /// </summary>
    public override void Start() => CurrentUser = _sessions.Find(SessionId) is { } session ? FindUser(session.UserId) : null;

    public AuthUser? FindUser(string userId) => _accounts.Find(userId)?.ToUser();

    /// <summary>Whom an Authorization header names, if it holds a token of an account that still exists.</summary>
    public string? UserIdFor(string? authorization) =>
        authorization?.Split(' ') is ["Bearer", var token]
        && _userIdsByToken.TryGetValue(token, out var userId)
        && _accounts.Contains(userId)
            ? userId
            : null;

    /// <summary>What a sign-in provider hands out once it is satisfied that the player is <paramref name="subject"/>.</summary>
    public Credential IssueCredential(string providerId, string subject)
    {
        var credential = new Credential(providerId, NewSecret(), providerId == Credential.TwitterId ? NewSecret() : null);
        _identitiesByCredential[(providerId, credential.Token, credential.Secret)] = $"{providerId}/{subject}";
        return credential;
    }

    public Task<AuthUser> SignInAnonymouslyAsync() => Serve(() => BeginSession(NewAccount()));

    public Task<AuthUser> SignInAsync(Credential credential) => Serve(() =>
    {
        // An unknown credential throws here, before an account is made for it.
        var identity = IdentityOf(credential);
        // A known identity reuses its account, and an unknown one gets a new account. LastSignInAt
        // is kept above CreatedAt for a returning player, even within the same millisecond:
        // created at 1000 and back at 1000 gives 1001. A new account has both values equal.
        return BeginSession(OwnerOf(identity) is { } owner
            ? owner with { LastSignInAt = Math.Max(Now, owner.CreatedAt + 1) }
            : Link(NewAccount(), credential, identity));
    });

    public Task<AuthUser> LinkAsync(Credential credential) => Serve(() =>
    {
        var identity = IdentityOf(credential);
        var account = _accounts.Find(CurrentUserId) ?? throw new CloudException(AuthError.UserNotFound, "The account no longer exists.");
        if (account.ProviderIds.Contains(credential.ProviderId))
            throw new CloudException(AuthError.ProviderAlreadyLinked, "The account already has an identity of this provider.");
        // OwnerOf also gives null when the identity's account no longer exists, so such an
        // identity can be linked again.
        if (OwnerOf(identity) is not null)
            throw new AccountLinkException(AuthError.CredentialAlreadyInUse, "Another account has this identity.", new(credential));
        return BeginSession(Link(account, credential, identity));
    });

    /// <summary>
    /// The value true only satisfies Serve, which needs a result; success means that nothing was
    /// thrown. An identity without an owner gives null, which never equals CurrentUserId.
    /// </summary>
    public Task ReauthenticateAsync(Credential credential) => Serve(() => OwnerOf(IdentityOf(credential))?.UserId == CurrentUserId
        ? true
        : throw new CloudException(AuthError.UserMismatch, "This identity is not the signed-in user's."));

    public async Task<string> GetTokenAsync(bool forceRefresh)
    {
        // The user id and the token are both taken before the wait, so a sign-out during that
        // frame, which clears _token, cannot turn the result into null.
        var userId = CurrentUserId;
        if (forceRefresh || _token is null)
            _userIdsByToken[_token = NewSecret()] = userId;
        var token = _token;
        await App.Clock.NextFrame();
        return token;
    }

    public Task DeleteUserAsync() => Serve(() =>
    {
        Cloud.PurgeUser(CurrentUserId);
        // The purge must commit before the user disappears from memory; if it fails, CurrentUser
        // stays and no handler runs.
        Cloud.Store.AfterCommit(() => Become(null));
        return true;
    });

    public void SignOut()
    {
        // Unlike the calls that go through Serve, this takes effect at once. Only the notification
        // is posted, so handlers run after the caller already sees CurrentUser as null.
        _sessions.Delete(SessionId);
        (CurrentUser, _token) = (null, null);
        App.Post(() => _stateChanged?.Invoke());
    }

    private async Task<T> Serve<T>(Func<T> work)
    {
        // The wait comes first, so failures reach the caller through the task, never before a
        // frame has passed. Settings are read again on each call, so a changed FailWith applies to
        // the next one. Being offline takes precedence over it.
        await App.Clock.NextFrame();
        Cloud.RefreshSettings();
        if ((Cloud.IsOffline ? AuthError.NetworkRequestFailed : Settings<AuthSettings>().FailWith) is { } error)
            throw new CloudException(error, $"{SettingsFile.Name} asks for this failure.");
        return Cloud.Store.Transact(work);
    }

    private string IdentityOf(Credential credential) =>
        _identitiesByCredential.GetValueOrDefault((credential.ProviderId, credential.Token, credential.Secret))
        ?? throw new CloudException(AuthError.InvalidCredential, "No sign-in provider issued this credential.");

    private Account? OwnerOf(string identity) => _identities.Find(identity) is { } holder ? _accounts.Find(holder.UserId) : null;

    private Account NewAccount() => new(NewId(), Now, Now, []);

    private Account Link(Account account, Credential credential, string identity)
    {
        // Only the identity row is written here. The account with the added provider is a copy,
        // which the caller must pass to BeginSession to have it saved.
        _identities.Put(identity, new Holder(account.UserId), owner: account.UserId);
        return account with { ProviderIds = [.. account.ProviderIds, credential.ProviderId] };
    }

    private AuthUser BeginSession(Account account)
    {
        _accounts.Put(account.UserId, account, owner: account.UserId);
        _sessions.Put(SessionId, new Holder(account.UserId), owner: account.UserId);
        var user = account.ToUser();
        // Become waits for the commit, so a transaction that is rolled back leaves CurrentUser and
        // the handlers untouched.
        Cloud.Store.AfterCommit(() => Become(user));
        return user;
    }

    private void Become(AuthUser? user)
    {
        // This must be compared before CurrentUser is replaced. Linking a provider or signing in
        // again as the same user updates CurrentUser but keeps the token and raises no event.
        var isAnotherUser = user?.UserId != CurrentUser?.UserId;
        CurrentUser = user;
        if (!isAnotherUser)
            return;
        _token = null;
        _stateChanged?.Invoke();
    }

    internal sealed record Holder(string UserId);

    internal sealed record Account(string UserId, long CreatedAt, long LastSignInAt, string[] ProviderIds)
    {
        public AuthUser ToUser() => new(UserId, CreatedAt, LastSignInAt, ProviderIds);
    }
}
