namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>The hub's stack of panels.</summary>
    public ArcadeFactoryStack Hub => Sdk.ResolveOverlayController().ArcadeController.ArcadeFactoryStack;

    /// <summary>Opens the hub's home panel from the table, and waits for it to come to rest.</summary>
    public void OpenHome()
    {
        Tap("menu");
        Wait(0.6);
    }

    /// <summary>Opens a panel as the game's own code would, and waits for it to come to rest.</summary>
    public void OpenPanel(ArcadePanelType panel)
    {
        Sdk.OpenZarvoPanel(panel, ignoreVisibility: true);
        Wait(1);
    }
}
