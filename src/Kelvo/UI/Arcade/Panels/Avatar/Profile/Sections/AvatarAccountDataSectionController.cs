/*
 * Passes on each balance as ready text from the service that holds it, and sends taps to the
 * rename popup or the account panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's name and balances, and the ways to change the account.</summary>
public sealed class AvatarAccountDataSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    public IObservable<string> ZarvoId => services.CloudProfile.ZarvoId;

    public IObservable<string> SatsAmount => services.CloudPrizes.SatsText();

    public IObservable<string> TicketsAmount => services.CloudTournament.TicketsText();

    public IObservable<string> BoltsAmount => services.EsportsService.BoltsText();

    public IObservable<string> CubesAmount => services.EsportsService.CubesText();

    /// <summary>
    /// The view shows the bolts tile only while this is true.
    /// </summary>
    public IObservable<bool> GameHasBetting => services.BettingService.GameHasBetting;

    /// <summary>
    /// Each tap makes a new popup controller, so none is shared between openings.
    /// </summary>
    public void RenameZarvoIdTapped() => core.PopupsStack.OpenPopup(new RenamePlayerPopupController(core, services));

    public void AccountSettingsButtonTapped() => factoryStack.OpenAccountPanel();
}
