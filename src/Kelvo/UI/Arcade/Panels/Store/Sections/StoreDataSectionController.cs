/*
 * Passes on the services' balance texts and betting flag as observables, keeping no copy, so the
 * section follows later changes.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What the player has to spend.</summary>
public sealed class StoreDataSectionController(KelvoServices services)
{
    public IObservable<string> BankCubes => services.EsportsService.CubesText();

    public IObservable<string> BankBolts => services.EsportsService.BoltsText();

    public IObservable<bool> GameHasBetting => services.BettingService.GameHasBetting;
}
