namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>What every interstitial's view does: covers the screen, drives the animation and goes when the controller says so.</summary>
public abstract class InterstitialBehaviour<TController> : Node, IView<TController> where TController : InterstitialControllerBase
{
    private readonly Dimmer _backgroundFader = new() { Background = KelvoSwatch.GreyBlack };

    protected InterstitialBehaviour() => Children = [_backgroundFader, new CanvasSafeArea { Contents }];

    /// <summary>The middle of the screen, as high as what is put in it.</summary>
    protected Node Contents { get; } = new()
    {
        Width = InterfaceConstants.MainPanelWidth, VAlign = VAlign.Center, Padding = Insets.Symmetric(horizontal: 32),
    };

    public void Setup(TController controller)
    {
        controller.OnDestroyInterstitial += Destroy;
        _backgroundFader.BindAlpha(controller.BackgroundFaderController.Fade);
        this.BindInteractable(controller.BackgroundFaderController.IsInteractable);
        this.Drive(controller.InterstitialAnimation);
        Show(controller);
    }

    protected abstract void Show(TController controller);
}
