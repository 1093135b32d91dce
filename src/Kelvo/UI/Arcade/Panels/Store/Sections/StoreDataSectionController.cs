namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What the player has to spend.</summary>
public sealed class StoreDataSectionController(KelvoServices services)
{
    public IObservable<string> BankCubes => services.EsportsService.EsportsBank.Map(bank => bank.Cubes.Grouped());

    public IObservable<string> BankBolts => services.EsportsService.EsportsBank.Map(bank => StringUtility.FormatNumber(bank.Bolts));

    public IObservable<bool> GameHasBetting => services.BettingService.GameHasBetting;
}
