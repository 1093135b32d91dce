using static Zarvo.Kelvo.Core.RequestDispatcher;

namespace Zarvo.Kelvo.Avatar;

// Each request yields null when the service refuses it.
public static partial class AvatarUtility
{
    public static Task<InitialInventoryMetadata?> RequestInitInventory(string authToken, KelvoCore core) =>
        Post<InitialInventoryMetadata>(authToken, core, "/inventory/init", new { version = 1 });

    public static Task<AvatarOffersMetadata?> RequestAvatarOffers(string authToken, KelvoCore core) =>
        Get<AvatarOffersMetadata>(authToken, core, "/inventory/avatar-offers");

    public static Task<DailyAvatarOfferMetadata?> RequestRefreshAvatarOffers(string authToken, KelvoCore core) =>
        Post<DailyAvatarOfferMetadata>(authToken, core, "/inventory/refresh-daily-avatars-offer");

    public static Task<CurrentAvatarCategories?> RequestCurrentAvatar(string authToken, KelvoCore core) =>
        Get<CurrentAvatarCategories>(authToken, core, "/inventory/avatar");

    public static Task<CurrentAvatarCategories?> SetCurrentAvatar(string authToken, KelvoCore core, CombinedMetadata avatar) =>
        Post<CurrentAvatarCategories>(
            authToken, core, "/inventory/avatar",
            new { bodyId = avatar.Body?.Id, screenId = avatar.Screen?.Id, colorPaletteId = avatar.ColorPalette?.Id });

    public static Task<SpinInventoryMetadata?> RequestSpinAvatar(string authToken, KelvoCore core, int spins) =>
        Post<SpinInventoryMetadata>(authToken, core, "/inventory/spin-avatar", new { currentAvatarSpins = spins });

    public static Task<SpinInventoryMetadata?> RequestCubesSpinAvatar(string authToken, KelvoCore core, int cubes) =>
        Post<SpinInventoryMetadata>(authToken, core, "/inventory/cubes-spin-avatar", new { currentCubes = cubes });

    public static Task<AvatarRulesOddsMetadata?> RequestAvatarRulesOdds(string authToken, KelvoCore core) =>
        Get<AvatarRulesOddsMetadata>(authToken, core, "/inventory/avatar-probabilities");

    public static Task<PremiumScreenMetadata?> RequestCubesBuyScreen(string authToken, KelvoCore core, int cubes, string screenId) =>
        Post<PremiumScreenMetadata>(authToken, core, "/inventory/cubes-buy-screen", new { currentCubes = cubes, screenId });

    public static Task<PremiumColorPaletteMetadata?> RequestCubesBuyColorPalette(
        string authToken, KelvoCore core, int cubes, string colorPaletteId) =>
        Post<PremiumColorPaletteMetadata>(
            authToken, core, "/inventory/cubes-buy-color-palette", new { currentCubes = cubes, colorPaletteId });

    /// <summary>Yields the daily offer as it stands after the purchase.</summary>
    public static Task<DailyAvatarOfferMetadata?> RequestCubesBuyDailyAvatar(
        string authToken, KelvoCore core, int cubes, string bundleId) =>
        Post<DailyAvatarOfferMetadata>(authToken, core, "/inventory/cubes-buy-daily-avatar", new { currentCubes = cubes, bundleId });

    /// <summary>Yields the HTTP status of the claim, or -1 when the request failed. Never throws.</summary>
    public static async Task<(long Status, ClaimVipBonusCubesMetadata? Data)> ClaimVipBonusCubes(string authToken, KelvoCore core)
    {
        try
        {
            var request = Request.Post(Url(core, "/inventory/claim-daily-vip-rewards"), authToken);
            var reply = await core.RequestDispatcher.Execute(request, status => status is >= 200 and < 500);
            return (reply.ResponseCode, reply.DataOrNull<ClaimVipBonusCubesMetadata>());
        }
        catch (Exception)
        {
            return (-1, null);
        }
    }

    private static string Url(KelvoCore core, string path) => core.KelvoPrivateConfig.EsportsBaseUrl + path;

    private static Task<T?> Get<T>(string authToken, KelvoCore core, string path) where T : class =>
        core.RequestDispatcher.DataOrNull<T>(Request.Get(Url(core, path), authToken));

    private static Task<T?> Post<T>(string authToken, KelvoCore core, string path, object? body = null) where T : class =>
        core.RequestDispatcher.DataOrNull<T>(Request.Post(Url(core, path), authToken, body));

    /// <summary>What the daily VIP bonus paid.</summary>
    public sealed record ClaimVipBonusCubesMetadata(long ClaimedCubes);
}
