using System.Globalization;

namespace Zarvo.Kelvo;

/// <summary>Fetches the boot-up record, hands its parts to their keepers and tells whether this build is too old to run.</summary>
public sealed class BootupAppChecker(KelvoCore core, SupportedGamesService supportedGamesService, IapService iapService)
{
    /// <summary>The version of the backend's API that this build speaks.</summary>
    public const int CurrentVersion = 1;

    /// <returns>True when the game must be updated.</returns>
    public async Task<bool> PerformBootupChecks()
    {
        var config = core.KelvoConfig;
        var buildNumber = int.Parse(config.BuildNumber, CultureInfo.InvariantCulture);
        var url = $"{config.BackendUrl}/api/v0/bootup?gameId={config.GameId}&platformId={config.PlatformId}";
        var reply = await core.RequestDispatcher.Execute(RequestDispatcher.Request.Get(url) with { Timeout = 7 });
        var data = reply.Parse<AppCheckerResult>().DataOrThrow();

        core.KelvoPrivateConfig.Load(data, config);
        core.GameBootupConfig.Load(data);
        core.MediaNetworkControl.Load(data.Placements);
        supportedGamesService.LoadCrossPromoRewards(data.CrossPromoRewards ?? []);
        iapService.LoadConsumableProducts(data.Products ?? []);

        TLog.Info($"Client API version: {CurrentVersion}, Server API version: {data.ApiVersion}, " +
            $"Client build number: {buildNumber}, Server build number: {data.BuildNumber}");
        return data.ApiVersion > CurrentVersion || data.BuildNumber > buildNumber;
    }

    public sealed record AppCheckerResult : Envelope<AppCheckerData>;

    /// <summary>The boot-up record. Its six texts are enciphered with the build's passphrase.</summary>
    public sealed record AppCheckerData
    {
        public int ApiVersion { get; init; }

        /// <summary>The lowest build that may run.</summary>
        public int BuildNumber { get; init; }

        public string? TwitterConsumerKey { get; init; }
        public string? TwitterConsumerSecret { get; init; }
        public string? GoogleWebClientId { get; init; }
        public string? VettoBaseUrl { get; init; }
        public string? EsportsBaseUrl { get; init; }
        public string? DealerBaseUrl { get; init; }
        public long ServerTime { get; init; }
        public Dictionary<string, object?>? GameBootupConfig { get; init; }
        public Dictionary<string, Placement>? Placements { get; init; }
        public Dictionary<string, CrossPromoTickets>? CrossPromoRewards { get; init; }
        public List<Dictionary<string, object?>>? Products { get; init; }
    }
}
