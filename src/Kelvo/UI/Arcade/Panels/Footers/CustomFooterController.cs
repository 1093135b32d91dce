/*
 * Wraps one feature's controller for use as a footer, registering it through Own as soon as it is
 * handed in.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A footer around one feature component.</summary>
public sealed class CustomFooterController : ControllerBase
{
    public CustomFooterController(FooterComponentControllerBase component) => CustomComponentController = Own(component);

    public FooterComponentControllerBase CustomComponentController { get; }
}
