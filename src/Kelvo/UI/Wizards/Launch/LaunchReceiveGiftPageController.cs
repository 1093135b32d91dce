namespace Zarvo.Kelvo.UI;

/// <summary>Announces a new player's free cubes.</summary>
public sealed class LaunchReceiveGiftPageController(LaunchWizardQueue queue, KelvoCore core, KelvoServices services)
    : LaunchPageControllerBase(queue, core)
{
    public IObservable<string> Title => Cubes.Map(cubes => KelvoStrings.Get("launch_wizard.free_gift_title", ("amount", cubes)));

    public IObservable<string> GiftAmount => Cubes.Map(cubes => $"+ {cubes}");

    private IObservable<long> Cubes => services.AvatarService.InitialInventoryMetadata.Map(inventory => inventory?.InitialCubes ?? 0);

    public void CollectGiftAndContinue() => LaunchWizardQueue.NavigateToNextPage(this);
}
