/*
 * Pairs each kind of element controller with the view that shows it. LiveOpsPopup calls
 * CreatePopupElement for each controller of a group, with the group's node as parent, and the
 * shared table picks the view.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Gives each element of a live-ops popup its view.</summary>
public static class LiveOpsPopupElementFactory
{
    /// <summary>
    /// A new kind of element needs an entry here as well as a case in
    /// LiveOpsPopupController.ParseElement, which creates the controller. Both text controllers
    /// have their own entry, although their views share a base class.
    /// </summary>
    private static readonly ViewFactory Views = new("Error: Undefined live ops popup element controller",
    [
        ViewTemplate.For<LiveOpsButtonLargeViewController, LiveOpsButtonLargeView>(),
        ViewTemplate.For<LiveOpsFillImageViewController, LiveOpsFillImageView>(),
        ViewTemplate.For<LiveOpsImageViewController, LiveOpsImageView>(),
        ViewTemplate.For<LiveOpsOfferCountdownTextViewController, LiveOpsOfferCountdownTextView>(),
        ViewTemplate.For<LiveOpsOfferRewardsViewController, LiveOpsOfferRewardsView>(),
        ViewTemplate.For<LiveOpsParticleSystemViewController, LiveOpsParticleSystemView>(),
        ViewTemplate.For<LiveOpsProgressBarViewController, LiveOpsProgressBarView>(),
        ViewTemplate.For<LiveOpsSafeFooterViewController, LiveOpsSafeFooterView>(),
        ViewTemplate.For<LiveOpsSafeHeaderViewController, LiveOpsSafeHeaderView>(),
        ViewTemplate.For<LiveOpsSpacerViewController, LiveOpsSpacerView>(),
        ViewTemplate.For<LiveOpsStretchViewController, LiveOpsStretchView>(),
        ViewTemplate.For<LiveOpsTextViewController, LiveOpsTextView>(),
    ]);

    public static void CreatePopupElement(LiveOpsViewControllerBase? controller, Node parent) => Views.Create(controller, parent);
}
