/*
 * Registers itself as the stack's PanelsFactory, then creates a view for each controller it is
 * handed and reports the controller back to the stack. Setup must run first, because the stack
 * ignores open requests while it has no factory.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's hub layer, which holds the views of the open panels.</summary>
public sealed class ArcadePanel : Node, IPanelsFactory, IView<ArcadeController>
{
    private ArcadeFactoryStack? _stack;

    public void Setup(ArcadeController controller)
    {
        _stack = controller.ArcadeFactoryStack;
        _stack.PanelsFactory = this;
        this.BindActive(controller.Visible);
    }

    public void OpenPanel(PanelControllerBase controller)
    {
        // A controller without a view never enters the stack, which would otherwise see to its
        // closing, so it is disposed of here.
        if (PanelsFactory.CreatePanel(controller, this) is null)
            controller.Dispose();
        else
            _stack?.PanelOpened(controller);
    }

    public void PreloadPanel(PanelControllerBase controller)
    {
        if (PanelsFactory.PreloadPanel(controller, this) is null)
            controller.Dispose();
        else
            _stack?.PanelPreloaded(controller);
    }

    /// <summary>
    /// Later open requests then do nothing instead of adding views to a destroyed node.
    /// </summary>
    protected override void OnDestroyed() => _stack?.PanelsFactory = null;
}
