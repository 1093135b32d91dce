/*
 * Passes the cloud prizes on as display text for ClaimSatsSection and opens the prizes panel on
 * request; it keeps no state of its own.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The sats that can be claimed, and how long for.</summary>
public sealed class ClaimSatsSectionController(ArcadeFactoryStack factoryStack, KelvoServices services)
{
    /// <summary>
    /// Repeated equal texts are dropped, so the label is not updated for an unchanged total.
    /// </summary>
    public IObservable<string> TotalSats => services.CloudPrizes.SatsText().DistinctUntilChanged();
    public IObservable<bool> CanWithdrawPrizes => services.CloudPrizes.CanWithdrawPrizes;

    public IObservable<string> Expiry =>
        services.CloudPrizes.ExpiryTimeRemaining.Map(left => KelvoStrings.Get("claim_panel.expires_in", ("timeRemaining", left)));

    public void ViewPrizes() => factoryStack.OpenPrizesPanel();
}
