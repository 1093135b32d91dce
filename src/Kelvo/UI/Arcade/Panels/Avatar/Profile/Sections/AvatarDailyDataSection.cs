/*
 * Shows the bundles in a grid and switches on AvatarOffersExpired between a countdown in the
 * heading and a refresh button.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Today's bundles with their countdown, or the button that fetches new ones.</summary>
public sealed class AvatarDailyDataSection()
    : AvatarGridSection("avatar_profile.daily_bundles", columns: 3), IView<AvatarDailyDataSectionController>
{
    public void Setup(AvatarDailyDataSectionController controller)
    {
        Cells.BindCells(controller.DailyBundleButtonControllers, () => new AvatarDailyBundleButton());

        var timeout = Heading.Add(new Label(TextStyle.Caption) { Name = "bundle_countdown", Muted = true });
        timeout.Bind(controller.BundleExpiresTime);
        timeout.BindActive(controller.AvatarOffersExpired.Not());

        var refresh = Add(new ArcadeStandardButton(KelvoStrings.Get("avatar_profile.refresh")));
        // Takes the same stream that the countdown takes inverted, so the two are not on view
        // together.
        refresh.BindActive(controller.AvatarOffersExpired);
        refresh.BindClick(controller.RefreshOffersNow);
    }
}
