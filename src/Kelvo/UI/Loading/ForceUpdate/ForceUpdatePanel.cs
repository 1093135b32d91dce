namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Tells the player that this build is too old.</summary>
public sealed class ForceUpdatePanel() : LoadingPanel<ForceUpdateSection>("force_update_panel.title")
{
    public void Setup(ForceUpdateController controller)
    {
        Header.Setup(controller.LoadingHeaderController);
        Section.Setup(controller);
    }
}
