/*
 * Follows the signed-in player's profile node in the database and spreads each snapshot over
 * separate observable values, passing some figures on to the live-ops service.
 * SetupDatabaseReference starts it: each signed-in user value is announced to analytics, the
 * events plugin and live-ops, while a change of id moves the listener to another node.
 * PingPlayerLocation goes the other way, looking up the player's place and sending it to the
 * backend when the mirrored location calls for it.
 */
namespace Zarvo.Kelvo.Profile;

/// <summary>Mirrors the signed-in player's profile, which only the server writes.</summary>
public sealed class CloudProfile : ControllerBase
{
    private readonly KelvoCore _core;
    private readonly AccountService _accountService;
    private readonly DatabaseListener _listener;
    /// <summary>
    /// Completed by the first existing profile and never reset, so after a change of player it
    /// stays completed.
    /// </summary>
    private readonly TaskCompletionSource _firstSnapshot = new();
    private readonly Variable<string> _zarvoId = new("");
    private readonly Variable<bool> _isBanned = new(false);
    /// <summary>
    /// This and the values below start from an empty object, so readers get defaults rather than
    /// null before the first snapshot.
    /// </summary>
    private readonly Variable<ReferralStatsData> _referralStats = new(new(new DataObject()));
    private readonly Variable<PlayedGamesData> _playedGames = new(new(new DataObject()));
    private readonly Variable<CashOutStatusData> _cashOutStatus = new(new(new DataObject()));
    private readonly Variable<DiscordVerificationData> _discordVerification = new(new(new DataObject()));
    private readonly Variable<PlayerLocationData> _playerLocation = new(new(new DataObject()));
    private readonly Variable<UsedWalletsData> _usedWallets = new(new(new DataObject()));
    private readonly Variable<PlayerAbilitiesData> _playerAbilities = new(new(new DataObject()));
    private IKelvoEventsPlugin? _eventsPlugin;
    /// <summary>
    /// True while the listener follows a player's node; without one there is no location to judge
    /// as stale.
    /// </summary>
    private bool _isBound;

    public CloudProfile(KelvoCore core, AccountService accountService)
    {
        (_core, _accountService) = (core, accountService);
        _listener = Own(new DatabaseListener(core.FatalErrorController, HandleProfileChanged));
    }

    /// <summary>The player's public name.</summary>
    public IReadableData<string> ZarvoId => _zarvoId;

    public IReadableData<bool> IsBanned => _isBanned;
    public IReadableData<ReferralStatsData> ReferralStats => _referralStats;
    public IReadableData<PlayedGamesData> PlayedGames => _playedGames;
    public IReadableData<CashOutStatusData> CashOutStatus => _cashOutStatus;
    public IReadableData<DiscordVerificationData> DiscordVerification => _discordVerification;
    public IReadableData<PlayerLocationData> PlayerLocation => _playerLocation;
    public IReadableData<UsedWalletsData> UsedWallets => _usedWallets;
    public IReadableData<PlayerAbilitiesData> PlayerAbilities => _playerAbilities;
    public bool HasBlockIntersitialAdsAbility => PlayerAbilities.Value.BlockInterstitialAds;

    /// <summary>
    /// Does not replay the current id: a plugin set after sign-in hears of the player only at the
    /// next announcement.
    /// </summary>
    public void SetKelvoEventsPlugin(IKelvoEventsPlugin? plugin) => _eventsPlugin = plugin;

    public void SetupDatabaseReference(UserWrapper userWrapper)
    {
        // Clears the subscriptions of an earlier call, which would otherwise announce and bind
        // everything twice.
        Subscriptions.Terminate();

        // Linking keeps the id but ends anonymity, so every value is announced and only the binding waits for a new id.
        Observe(userWrapper.UserData.Filter(user => user.IsSignedIn), Announce);
        // Not filtered by sign-in as the line above is, because an empty id has to reach Bind for
        // the listener to let go of the old node.
        Observe(userWrapper.UserData.Map(user => user.UserId).DistinctUntilChanged(), Bind);
    }

    /// <summary>Ends once a profile has been read, and so never while the player has none.</summary>
    public Task WaitForFirstSnapshot() => _firstSnapshot.Task;

    /// <summary>Looks up where the player is and tells the backend, if what it knows is missing or stale.</summary>
    public void PingPlayerLocation()
    {
        if (_isBound && PlayerLocation.Value.RequiresLocationPing(_core.GameBootupConfig))
            UpdatePlayerLocation().Forget();
    }

    private async Task UpdatePlayerLocation()
    {
        // The caller does not await this task, so a failure in fetching the token, the lookup or
        // the update is logged here and goes no further.
        try
        {
            if (await PlayerLocationService.GetPlayerLocation(await _core.AuthControl.FetchBearerToken(), _core) is not { } place)
                return;
            // Live-ops is told before the backend, so its conditions can use the new place even if
            // the update that follows fails.
            _core.LiveOpsService.SetPlayerCountryCode(place.CountryCode);
            _core.LiveOpsService.SetPlayerRegion(place.Region);
            _core.LiveOpsService.SetPlayerUsingProxy(place.Proxy);
            _core.LiveOpsService.SetPlayerCanGrivane(place.CanGrivane);
            await _accountService.UpdateLocation(place);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }

    private void Announce(UserData user)
    {
        KelvoAnalytics.SetUserId(user.UserId);
        _eventsPlugin?.UserIdChanged(user.UserId);
        _core.LiveOpsService.SetPlayerIsAnonymous(user.IsAnonymous);
    }

    private void Bind(string userId)
    {
        // An empty id means no player: following null detaches the listener, and the mirrored
        // values keep their last contents.
        _isBound = userId != "";
        _listener.Follow(_isBound ? DatabaseUtility.DefaultDatabaseRootReference().Child($"users/{userId}/profile") : null);
    }

    private void HandleProfileChanged(DataSnapshot snapshot)
    {
        // A player without a profile yet changes no value and leaves WaitForFirstSnapshot pending.
        if (!snapshot.Exists)
            return;
        var data = new DataObject(snapshot.Value);
        _zarvoId.Value = data.OptionalString("zarvoId") ?? "";
        // Only the exact text "banned" counts; a missing or different status reads as not banned.
        _isBanned.Value = data.OptionalString("banStatus") == "banned";
        // Narrowed to this game's entry, unlike the other values, which take their whole branch. A
        // missing branch gives an empty object.
        _referralStats.Value = new(data.ChildOrEmpty("referredGames").ChildOrEmpty(_core.KelvoConfig.GameId));
        _playedGames.Value = new(data.ChildOrEmpty("playedGames"));
        _cashOutStatus.Value = new(data.ChildOrEmpty("hasCashedOut"));
        _discordVerification.Value = new(data.ChildOrEmpty("discord"));
        _playerLocation.Value = new(data.ChildOrEmpty("location"));
        _usedWallets.Value = new(data.ChildOrEmpty("usedWallets"));
        _playerAbilities.Value = new(data.ChildOrEmpty("abilities"));
        // An absent counter is passed on as 0, so live-ops conditions compare against a number
        // from the first profile on.
        _core.LiveOpsService.SetPlayerRewardCount(data.OptionalInt("rewardCount") ?? 0);
        _core.LiveOpsService.SetPlayerWithdrawnSats(data.OptionalLong("withdrawnSats") ?? 0);
        // Comes last, so that whoever awaits the first snapshot finds the values above filled in.
        // Later snapshots get here too, which is why it tries rather than sets: setting a finished
        // task's result again would throw.
        _firstSnapshot.TrySetResult();
    }
}
