namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's name and balances, and the ways to change the account.</summary>
public sealed class AvatarAccountDataSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    public IObservable<string> ZarvoId => services.CloudProfile.ZarvoId;

    public IObservable<string> SatsAmount => services.CloudPrizes.UnclaimedSats.Map(sats => sats.Grouped());

    public IObservable<string> TicketsAmount => services.CloudTournament.PlayerTickets.Map(tickets => tickets.Grouped());

    public IObservable<string> BoltsAmount => services.EsportsService.EsportsBank.Map(bank => StringUtility.FormatNumber(bank.Bolts));

    public IObservable<string> CubesAmount => services.EsportsService.EsportsBank.Map(bank => bank.Cubes.Grouped());

    public IObservable<bool> GameHasBetting => services.BettingService.GameHasBetting;

    public void RenameZarvoIdTapped() => core.PopupsStack.OpenPopup(new RenamePlayerPopupController(core, services));

    public void AccountSettingsButtonTapped() => factoryStack.OpenAccountPanel();
}
