namespace Zarvo.Kelvo.UI;

/// <summary>Gives a panel its view and then hands it to the stack.</summary>
public interface IPanelsFactory
{
    void OpenPanel(PanelControllerBase controller);

    void PreloadPanel(PanelControllerBase controller);
}
