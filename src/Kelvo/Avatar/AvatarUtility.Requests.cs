/*
 * Maps each avatar action to one call on the economy service. The methods keep no state: the
 * caller passes a bearer token and the core, and all but ClaimVipBonusCubes hand a path, with a
 * body record where one is needed, to GetEconomy or PostEconomy. ClaimVipBonusCubes uses the
 * request dispatcher itself because its caller also needs the status. AvatarService calls these
 * methods and applies the results to its own state.
 */
using static Zarvo.Kelvo.Core.RequestDispatcher;

namespace Zarvo.Kelvo.Avatar;

// Each request yields null when the service refuses it.
public static partial class AvatarUtility
{
    public static Task<InitialInventoryMetadata?> RequestInitInventory(string authToken, KelvoCore core) =>
        core.PostEconomy<InitialInventoryMetadata>("/inventory/init", authToken, new VersionBody(1));

    public static Task<AvatarOffersMetadata?> RequestAvatarOffers(string authToken, KelvoCore core) =>
        core.GetEconomy<AvatarOffersMetadata>("/inventory/avatar-offers", authToken);

    public static Task<DailyAvatarOfferMetadata?> RequestRefreshAvatarOffers(string authToken, KelvoCore core) =>
        core.PostEconomy<DailyAvatarOfferMetadata>("/inventory/refresh-daily-avatars-offer", authToken);

    public static Task<CurrentAvatarCategories?> RequestCurrentAvatar(string authToken, KelvoCore core) =>
        core.GetEconomy<CurrentAvatarCategories>("/inventory/avatar", authToken);

    /// <summary>
    /// Posts to the path that RequestCurrentAvatar reads and gets the same type back, so
    /// AvatarService can wear either reply. A missing item would be sent as a null id;
    /// AvatarService checks that the avatar is valid beforehand.
    /// </summary>
    public static Task<CurrentAvatarCategories?> SetCurrentAvatar(string authToken, KelvoCore core, CombinedMetadata avatar) =>
        core.PostEconomy<CurrentAvatarCategories>(
            "/inventory/avatar", authToken,
            new AvatarChoiceBody(avatar.Body?.Id, avatar.Screen?.Id, avatar.ColorPalette?.Id));

    /// <summary>
    /// The number is the spin balance that the caller knows of, taken from its bank data, not how
    /// many spins to make.
    /// </summary>
    public static Task<SpinInventoryMetadata?> RequestSpinAvatar(string authToken, KelvoCore core, int spins) =>
        core.PostEconomy<SpinInventoryMetadata>("/inventory/spin-avatar", authToken, new SpinBody(spins));

    public static Task<SpinInventoryMetadata?> RequestCubesSpinAvatar(string authToken, KelvoCore core, int cubes) =>
        core.PostEconomy<SpinInventoryMetadata>("/inventory/cubes-spin-avatar", authToken, new CubesBody(cubes));

    public static Task<AvatarRulesOddsMetadata?> RequestAvatarRulesOdds(string authToken, KelvoCore core) =>
        core.GetEconomy<AvatarRulesOddsMetadata>("/inventory/avatar-probabilities", authToken);

    /// <summary>
    /// Here too cubes is the player's balance and not the price; the request names the item and
    /// carries no price.
    /// </summary>
    public static Task<PremiumScreenMetadata?> RequestCubesBuyScreen(string authToken, KelvoCore core, int cubes, string screenId) =>
        core.PostEconomy<PremiumScreenMetadata>("/inventory/cubes-buy-screen", authToken, new BuyScreenBody(cubes, screenId));

    public static Task<PremiumColorPaletteMetadata?> RequestCubesBuyColorPalette(
        string authToken, KelvoCore core, int cubes, string colorPaletteId) =>
        core.PostEconomy<PremiumColorPaletteMetadata>(
            "/inventory/cubes-buy-color-palette", authToken, new BuyColorPaletteBody(cubes, colorPaletteId));

    /// <summary>Yields the daily offer as it stands after the purchase.</summary>
    public static Task<DailyAvatarOfferMetadata?> RequestCubesBuyDailyAvatar(
        string authToken, KelvoCore core, int cubes, string bundleId) =>
        core.PostEconomy<DailyAvatarOfferMetadata>("/inventory/cubes-buy-daily-avatar", authToken, new BuyDailyAvatarBody(cubes, bundleId));

    /// <summary>Yields the HTTP status of the claim, or -1 when the request failed. Never throws.</summary>
    public static async Task<(long Status, ClaimVipBonusCubesMetadata? Data)> ClaimVipBonusCubes(string authToken, KelvoCore core)
    {
        try
        {
            var request = Request.Post(core.EconomyUrl("/inventory/claim-daily-vip-rewards"), authToken);
            // Accepting 200 to 499 lets a refusal such as 409 come back with its status. A 500 is
            // not accepted and ends in the catch as -1.
            var reply = await core.RequestDispatcher.Execute(request, status => status is >= 200 and < 500);
            return (reply.ResponseCode, reply.DataOrNull<ClaimVipBonusCubesMetadata>());
        }
        catch (Exception)
        {
            // -1 is no HTTP status, so callers can tell a failed request from a refusal by the
            // service.
            return (-1, null);
        }
    }

    /// <summary>What the daily VIP bonus paid.</summary>
    public sealed record ClaimVipBonusCubesMetadata(long ClaimedCubes);

    /// <summary>
    /// The records from here on are request bodies, so renaming a property can change what is sent
    /// and not just the C# side.
    /// </summary>
    internal sealed record VersionBody(int Version);

    internal sealed record AvatarChoiceBody(string? BodyId, string? ScreenId, string? ColorPaletteId);

    internal sealed record SpinBody(int CurrentAvatarSpins);

    internal sealed record CubesBody(int CurrentCubes);

    internal sealed record BuyScreenBody(int CurrentCubes, string ScreenId);

    internal sealed record BuyColorPaletteBody(int CurrentCubes, string ColorPaletteId);

    internal sealed record BuyDailyAvatarBody(int CurrentCubes, string BundleId);
}
