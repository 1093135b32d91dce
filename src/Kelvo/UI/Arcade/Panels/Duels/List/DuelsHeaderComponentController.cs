namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The header of the duel list and the tiers: the bolt balance, as a short cut to the store.</summary>
public sealed class DuelsHeaderComponentController(
    KelvoCore core, KelvoServices services, PanelBehaviourType behaviourType, ContentsFaderController fader)
    : HeaderComponentControllerBase(behaviourType, fader)
{
    private readonly PublishSubject<VoidObject> _boltsPillTrigger = new();

    public IObservable<VoidObject> BoltsPillTrigger => _boltsPillTrigger;

    public IObservable<string> BoltsText => services.EsportsService.BoltsText();

    public bool ShowPillPlusIcons => core.LiveOpsService.GameConfig.ShowPillPlusIcon;

    public void BoltsPillTapped() => _boltsPillTrigger.Emit();
}
