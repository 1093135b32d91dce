using static Zarvo.Kelvo.Claim.WalletUtility;

namespace Zarvo.Kelvo.Service;

/// <summary>Creates the player's profile on the backend and keeps its facts up to date.</summary>
public sealed class AccountService(KelvoCore core) : BackendClient(core)
{
    public async Task<ZarvoIdData> CheckProfile(string authToken) => await Read<ZarvoIdData>(await Get("/api/v0/user/profile", authToken));

    public async Task<ZarvoIdData> InitialiseProfile(string authToken) =>
        await Read<ZarvoIdData>(await Post(
            "/api/v0/user/profile/initialise", new InitialiseBody(ClaimService.HasLightningWallet()), authToken));

    public async Task UpdateProfile(string authToken, string deviceLanguage, string installationId, int timeZoneOffset) =>
        await Dispatcher.Execute(await Post(
            "/api/v0/user/profile/update", new ProfileUpdateBody(deviceLanguage, installationId, timeZoneOffset), authToken));

    public async Task UpdateLocation(PlayerLocationService.IpApiResult place)
    {
        var body = new LocationBody(
            place.Continent, place.ContinentCode, place.Country, place.CountryCode, place.Region, place.RegionName, place.Proxy);
        await Dispatcher.ExecuteSilently(await Post("/api/v0/user/location/update", body));
    }

    public async Task UpdateUsedWallet(string walletId, string walletType, string? userInput)
    {
        object body = walletType switch
        {
            WalletType.LnAddress => new AddressWalletBody(walletId, walletType, userInput),
            WalletType.LnTag => new TagWalletBody(walletId, walletType, userInput),
            _ => new WalletBody(walletId, walletType),
        };
        await Dispatcher.ExecuteSilently(await Post("/api/v0/user/wallet/update", body));
    }

    public async Task<ExistingGameData> CheckForExistingGameData() =>
        await Read<ExistingGameData>(await Get("/api/v0/has-existing-kelvo-account?gameId=" + GameId));

    public async Task MergePlayerAccounts(string previousUserId, string previousBearerToken, bool overwriteExistingData)
    {
        var body = new MergeBody(GameId, PlatformId, previousUserId, previousBearerToken, overwriteExistingData);
        var result = await Dispatcher.Execute(await Put("/api/v0/merge-kelvo-accounts", body));
        TLog.Info("Result from MergePlayerAccounts: " + Json.Serialize(result.Parse<CloudResult<object>>().Data ?? ""));
    }

    private async Task<T> Read<T>(RequestDispatcher.Request request) => (await Dispatcher.Execute(request)).Parse<CloudResult<T>>().Data
        ?? throw new InvalidDataException($"The reply holds no {typeof(T).Name}.");

    /// <summary>The profile as the backend has it. The default offset is no real one, so that a missing one gets sent.</summary>
    public sealed record ZarvoIdData(
        string ZarvoId = "",
        bool Initialised = false,
        string DeviceLanguage = "",
        string InstallationId = "",
        int TimeZoneOffset = int.MaxValue);

    public sealed record ExistingGameData(bool HasExistingData);

    internal sealed record CloudResult<T>(T? Data);

    internal sealed record InitialiseBody(bool HasWallet);

    internal sealed record ProfileUpdateBody(string DeviceLanguage, string InstallationId, int TimeZoneOffset);

    internal sealed record LocationBody(
        string? Continent, string? ContinentCode, string? Country, string? CountryCode, string? Region, string? RegionName, bool Proxy);

    internal sealed record WalletBody(string WalletId, string WalletType);

    internal sealed record AddressWalletBody(string WalletId, string WalletType, string? LightningAddress);

    internal sealed record TagWalletBody(string WalletId, string WalletType, string? TagName);

    internal sealed record MergeBody(
        string GameId, string PlatformId, string PreviousUserId, string PreviousBearerToken, bool OverwriteExistingData);
}
