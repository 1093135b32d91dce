/*
 * Gives static access to the loaded documents by looking them up in the live-ops kit, with
 * settings as single documents and offers and popups as lists.
 */
namespace LiveOpsKit.Models;

/// <summary>The root of the loaded documents.</summary>
public static class DataEditor
{
    /// <summary>
    /// Resolved on every access and not cached, so the kit must be registered with App before
    /// anything here is read.
    /// </summary>
    private static ILiveOpsKit Kit => App.Get<ILiveOpsKit>();

    /// <summary>The settings; each is null when the service has none.</summary>
    public static class Game
    {
        /// <summary>
        /// Takes the first document of its kind; any further ones are ignored.
        /// </summary>
        public static ServerConfig? ServerConfig => Kit.Documents<ServerConfig>().FirstOrDefault();
        public static AdsConfig? AdsConfig => Kit.Documents<AdsConfig>().FirstOrDefault();
        public static GameConfig? GameConfig => Kit.Documents<GameConfig>().FirstOrDefault();
        public static PromotionConfig? PromotionConfig => Kit.Documents<PromotionConfig>().FirstOrDefault();
    }

    /// <summary>The offers.</summary>
    public static class Offer
    {
        public static IReadOnlyList<SpecialOffer> SpecialOffers => Kit.Documents<SpecialOffer>();
        public static IReadOnlyList<StartingOffer> StartingOffers => Kit.Documents<StartingOffer>();
    }

    /// <summary>The popups.</summary>
    public static class Popup
    {
        public static IReadOnlyList<InterstitialPopup> InterstitialPopups => Kit.Documents<InterstitialPopup>();
    }
}
