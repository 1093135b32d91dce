namespace Zarvo.Kelvo.UI;

/// <summary>Gives the launch wizard's pages their views.</summary>
public interface ILaunchPageFactory
{
    void OpenLaunchPage(LaunchPageControllerBase controller);

    void ClearPages();
}
