namespace Zarvo.Kelvo.UI;

/// <summary>Sizes, in canvas units, that the platform's screens share.</summary>
public static class InterfaceConstants
{
    public const float GameBarHeight = 56;
    public const float MainPanelWidth = 375;
    public const float PopupWidth = 280;

    /// <summary>The space between a panel's edge and its cards.</summary>
    public const float Margin = 16;
}
