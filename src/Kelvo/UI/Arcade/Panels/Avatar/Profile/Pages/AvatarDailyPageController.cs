/*
 * Makes the controller of the bundles section and leaves the tab's mark to the base class.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tab of today's bundles.</summary>
public sealed class AvatarDailyPageController : AvatarItemsPageController
{
    /// <summary>
    /// The hash type and the hash stream must be of the same kind, because the base marks the one
    /// as viewed and watches the other.
    /// </summary>
    public AvatarDailyPageController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
        : base(factoryStack, core, services, AvatarHashData.HashType.DailyOffer, services.AvatarService.AvatarHashData.DailyOfferHashes)
    {
        AvatarDailyDataSectionController = new(factoryStack);
    }

    public override PageType Type => PageType.Daily;

    public override string PageName => "page_avatar_daily";

    public AvatarDailyDataSectionController AvatarDailyDataSectionController { get; }
}
