// PENDING(accounts): delete each of these as the real class lands.
namespace Zarvo.Kelvo;

/// <summary>
/// The defaults describe nobody: signed out, with an empty id and creation time 0. A new
/// UserWrapper starts from them.
/// </summary>
public sealed record UserData(bool IsSignedIn = false, string UserId = "", long CreationTimestamp = 0, bool IsAnonymous = true);

public sealed class UserWrapper
{
    /// <summary>
    /// Exposed as IReadableData, and nothing in this class writes to the variable, so the
    /// properties below that read it answer with the defaults of UserData.
    /// </summary>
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
    /// <summary>
    /// Throws at the call itself and does not return a faulted task, so a caller that keeps the
    /// task to await later meets the exception before it has one.
    /// </summary>
    public Task<string> FetchBearerToken(bool forceRefresh = false) => throw new Exception("Not signed in, unable to get token.");
}

public sealed class AppCheckService
{
    public string CachedAppCheckToken => "";
    /// <summary>
    /// Already completed, so awaiting it continues at once with an empty token.
    /// </summary>
    public Task<string> RequestAppCheckTokenAsync() => Task.FromResult("");
}

public sealed class AccountService
{
    public AccountService(KelvoCore core) { }
    /// <summary>
    /// Stores nothing and reports success at once.
    /// </summary>
    public Task UpdateUsedWallet(string walletId, string walletType, string userInput) => Task.CompletedTask;
}

public sealed record PlayerLocationData(bool HasLocationData = false, string CountryCode = "", string Region = "", bool UsingProxy = false);

public sealed class PlayerAbilitiesData
{
    public bool CanForceEnableWallet(string walletId, KelvoConfig config) => false;
    public bool CanOverrideEnableWallet(string walletId, KelvoConfig config) => false;
    /// <summary>
    /// Assigns the out parameter and compares the result with the same empty text, so the answer is
    /// false and type is "". The single expression meets the rule that an out parameter is set
    /// before returning.
    /// </summary>
    public bool TryWalletTypeOverride(string walletId, string gameId, out string type) => (type = "") != "";
    public bool TryLightningInputTypeOverride(string walletId, string gameId, out string type) => (type = "") != "";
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
    /// <summary>
    /// The nullable answer has three states, and null means not known, which callers must keep
    /// apart from a plain false.
    /// </summary>
    public bool? HasPlayed(string gameId) => null;
}

public sealed class CloudProfile
{
    /// <summary>
    /// Keeps neither argument; the properties below start from default values that do not depend on
    /// them.
    /// </summary>
    public CloudProfile(KelvoCore core, AccountService accountService) { }
    public IReadableData<string> ZarvoId { get; } = new Variable<string>("");
    public IReadableData<PlayerLocationData> PlayerLocation { get; } = new Variable<PlayerLocationData>(new());
    public IReadableData<PlayerAbilitiesData> PlayerAbilities { get; } = new Variable<PlayerAbilitiesData>(new());
    public IReadableData<PlayedGamesData> PlayedGames { get; } = new Variable<PlayedGamesData>(new());
    public IReadableData<UsedWalletsData> UsedWallets { get; } = new Variable<UsedWalletsData>(new());
    public IReadableData<CashOutStatusData> CashOutStatus { get; } = new Variable<CashOutStatusData>(new());
    /// <summary>
    /// AdsService.BlockInterstitialAds passes this on, so interstitials are not blocked through it.
    /// </summary>
    public bool HasBlockIntersitialAdsAbility => false;
}

public sealed record BankData(long? CreatedAt = null, double CumulativeAdRevenue = 0);

public sealed class AccountData
{
    public BankData Bank { get; } = new();
}

/// <summary>
/// Shares its name with a class in Zarvo.Kelvo.Account. Code in Zarvo.Kelvo.Ads, such as
/// AdsService, gets this one, because name lookup reaches the enclosing namespace before any using
/// directive at the top of a file. Its Reference is null, so ReportAdRevenue writes no total
/// through it.
/// </summary>
public sealed class CloudAccount
{
    public CloudAccount(KelvoCore core) { }
    public AccountData LocalData { get; } = new();
    public IDataObject? SaveDataObject => null;
    public IDatabaseReference? Reference => null;
}

public sealed class UsedWalletsData
{
    public string WalletLightningAddress(string walletId) => "";
    public string WalletTagName(string walletId) => "";
}

public sealed class CashOutStatusData
{
    public bool? HasCashedOut(string gameId) => null;
}

public sealed record WalletsConfigData(IReadOnlyList<WalletData> SupportedWallets);

public sealed record VettoConfigData(bool HasVetto = false, int TaskFetchTimeout = 10, int ImageFetchTimeout = 5)
{
    public bool IsAvailableForLocation(PlayerLocationData location) => false;
    public bool IsAvailableForDeviceLanguage(string language) => false;
}

public sealed class CloudSettings
{
    public CloudSettings(KelvoCore core) { }
    /// <summary>
    /// Starts with an empty list and not with null, so code that loops over the wallets runs zero
    /// times and needs no check.
    /// </summary>
    public IReadableData<WalletsConfigData> WalletsConfigData { get; } = new Variable<WalletsConfigData>(new([]));
    public IObservable<VettoConfigData> VettoConfigData { get; } = new Variable<VettoConfigData>(new());
    public IObservable<bool> PayoutsOnline { get; } = new Variable<bool>(false);
}
