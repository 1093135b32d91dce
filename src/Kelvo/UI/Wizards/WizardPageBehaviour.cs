namespace Zarvo.Kelvo.UI;

/// <summary>A wizard's page: a centred column that scrolls if it must, between a top and a bottom that stay put.</summary>
public abstract class WizardPageBehaviour<TController> : Node, IView<TController> where TController : FadingPageController
{
    protected WizardPageBehaviour()
    {
        Scroll = new ScrollView(Contents);
        var column = new Column { Width = InterfaceConstants.MainPanelWidth, Children = [Header, Scroll, Footer] };
        Children = [Backdrop, new CanvasSafeArea { column }];
    }

    /// <summary>Fills the window behind the page.</summary>
    protected Node Backdrop { get; } = new() { BlocksPointer = false };

    protected Node Header { get; } = new() { MinHeight = InterfaceConstants.GameBarHeight, Padding = Insets.Symmetric(horizontal: 6) };

    protected ScrollView Scroll { get; }

    protected Column Contents { get; } = new(gap: 16) { Padding = Insets.Symmetric(24, 8), ContentVAlign = VAlign.Center };

    protected Column Footer { get; } = new(gap: 12) { Padding = InterfaceConstants.Margin };

    public void Setup(TController controller)
    {
        this.Bind(controller.PageFaderController);
        this.Bind(controller.OnDestroyTrigger, Destroy);
        this.Drive(controller.PageAnimation);
        ConstructInterface(controller);
    }

    protected abstract void ConstructInterface(TController controller);
}
