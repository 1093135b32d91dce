// PENDING(accounts): delete each of these as the real class lands.
namespace Zarvo.Kelvo;

public sealed record UserData(bool IsSignedIn = false, string UserId = "", long CreationTimestamp = 0, bool IsAnonymous = true);

public sealed class UserWrapper
{
    public IReadableData<UserData> UserData { get; } = new Variable<UserData>(new());
    public bool IsValid => false;
    public bool IsSignedIn => UserData.Value.IsSignedIn;
    public string UserId => UserData.Value.UserId;
    public long CreationTimestamp => UserData.Value.CreationTimestamp;
}

public sealed class AuthControl
{
    public AuthControl(RequestDispatcher dispatcher, GameBootupConfig bootupConfig) { }
    public UserWrapper User { get; } = new();
    public Task<string> FetchBearerToken(bool forceRefresh = false) => throw new Exception("Not signed in, unable to get token.");
}

public sealed class AppCheckService
{
    public string CachedAppCheckToken => "";
    public Task<string> RequestAppCheckTokenAsync() => Task.FromResult("");
}

public sealed class AccountService
{
    public AccountService(KelvoCore core) { }
}

public sealed record PlayerLocationData(bool HasLocationData = false, string CountryCode = "", string Region = "", bool UsingProxy = false);

public sealed class PlayerAbilitiesData
{
    public bool AllowLeagues => false;
    public bool AllowBetting => false;
    public bool AllowAvatars => false;
    public bool AllowVetto => false;
    public bool BlockAutoDuel => false;
    public bool AllowLocationVpn => false;
    public bool AllowCashAppSponsor => false;
}

public sealed class PlayedGamesData
{
    public bool? HasPlayed(string gameId) => null;
}

public sealed class CloudProfile
{
    public CloudProfile(KelvoCore core, AccountService accountService) { }
    public IReadableData<string> ZarvoId { get; } = new Variable<string>("");
    public IReadableData<PlayerLocationData> PlayerLocation { get; } = new Variable<PlayerLocationData>(new());
    public IReadableData<PlayerAbilitiesData> PlayerAbilities { get; } = new Variable<PlayerAbilitiesData>(new());
    public IReadableData<PlayedGamesData> PlayedGames { get; } = new Variable<PlayedGamesData>(new());
    public bool HasBlockIntersitialAdsAbility => false;
}

public sealed record BankData(long? CreatedAt = null, double CumulativeAdRevenue = 0);

public sealed class AccountData
{
    public BankData Bank { get; } = new();
}

public sealed class CloudAccount
{
    public CloudAccount(KelvoCore core) { }
    public AccountData LocalData { get; } = new();
    public IDatabaseReference? Reference => null;
}
