namespace Zarvo.Kelvo.UI;

/// <summary>The views of the hub's panels.</summary>
public static class PanelsFactory
{
    private static readonly ViewFactory Views = new("Error: Undefined panel controller",
    [
        // Home and the account

        // The daily draw and its prizes

        // Leagues

        // Avatars

        // The store

        // Duels
    ]);

    public static Node? CreatePanel(PanelControllerBase controller, Node parent) => Views.Create(controller, parent);
}
