/*
 * Parses the banner settings and builds one Placement for each child of "placements". Missing
 * sizes, ids and addresses become zero or empty text, so a placement can exist without being
 * usable, which IsValid tells. Nothing is filtered here: the caller has to weigh EnablePromotion,
 * EndDateUtc and IsValid itself.
 */
namespace Zarvo.Kelvo;

/// <summary>The house-ad banners of the hub.</summary>
public sealed class BannerPromotionConfig
{
    public BannerPromotionConfig(DataObject data)
    {
        EnablePromotion = data.OptionalBool("enablePromotion") ?? false;
        EndDateUtc = data.EndDateUtc();
        Placements = data.ChildOrEmpty("placements").MapChildren((id, placement) => new Placement(id, placement));
    }

    public bool EnablePromotion { get; }

    /// <summary>Unix milliseconds.</summary>
    public long EndDateUtc { get; }

    public IReadOnlyList<Placement> Placements { get; }

    /// <summary>One banner: where it leads, its size in pixels and its optional button.</summary>
    public sealed class Placement
    {
        public Placement(string placementId, DataObject data)
        {
            PlacementId = placementId;
            PlacementUrl = data.OptionalString("placementUrl") ?? "";
            BannerWidth = data.OptionalLong("bannerWidth") ?? 0;
            BannerHeight = data.OptionalLong("bannerHeight") ?? 0;
            // Without the flag the button properties keep their initial values: an empty title,
            // BrandBlue, MiddleRight and no icon.
            if (data.OptionalBool("hasBannerButton") != true)
                return;

            BannerButtonTitle = data.LocalizedText("buttonTitle");
            // A colour that cannot be parsed leaves BrandBlue in place.
            if (Color.TryParseHtml(data.StringOrReport("buttonColorHex", ""), out var color))
                BannerButtonColor = color;
            BannerButtonPosition = ExtractPosition(data.OptionalString("buttonPosition") ?? "");
            HasBannerButtonIcon = data.OptionalBool("hasButtonIcon") ?? false;
        }

        public enum PositionType
        {
            TopRight,
            MiddleRight,
            BottomRight,
        }

        public string PlacementId { get; }
        public string PlacementUrl { get; }
        public long BannerWidth { get; }
        public long BannerHeight { get; }
        /// <summary>
        /// Follows the title rather than the flag, so a button that is switched on but has an empty
        /// title counts as none.
        /// </summary>
        public bool HasBannerButton => BannerButtonTitle != "";
        public string BannerButtonTitle { get; } = "";
        public Color BannerButtonColor { get; } = KelvoSwatch.BrandBlue;
        public PositionType BannerButtonPosition { get; } = PositionType.MiddleRight;
        public bool HasBannerButtonIcon { get; }
        /// <summary>
        /// A size of 320 by 50 passes if the id and address are set; a missing width was read as 0
        /// and fails.
        /// </summary>
        public bool IsValid => BannerWidth > 0 && BannerHeight > 0 && PlacementId != "" && PlacementUrl != "";

        /// <summary>
        /// Words are matched exactly; a missing position arrives as empty text and gives
        /// MiddleRight, like any unknown word.
        /// </summary>
        public static PositionType ExtractPosition(string text) => text switch
        {
            "topRight" => PositionType.TopRight,
            "bottomRight" => PositionType.BottomRight,
            _ => PositionType.MiddleRight,
        };
    }
}
