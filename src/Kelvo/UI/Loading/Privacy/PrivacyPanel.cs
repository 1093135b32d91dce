/*
 * Passes one controller to both parts of the inherited frame: its header controller to the header,
 * itself to the section.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed class PrivacyPanel() : LoadingPanel<PrivacyPolicySection>("privacy_panel.title")
{
    public void Setup(PrivacyController controller)
    {
        Header.Setup(controller.LoadingHeaderController);
        Section.Setup(controller);
    }
}
