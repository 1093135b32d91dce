namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The header of an avatar panel: the way back, and a cube balance that leads to the store.</summary>
public abstract class AvatarHeaderComponentController(PanelControllerBase panel, ContentsFaderController fader, string shopLocation)
    : HeaderComponentControllerBase(panel.CurrentBehaviourType, fader)
{
    public IObservable<string> CubesText => Services.EsportsService.CubesText();

    protected KelvoServices Services => panel.ArcadeFactoryStack.Services;

    public void CubesPillTapped() => panel.ArcadeFactoryStack.OpenStoreFrom(shopLocation);
}
