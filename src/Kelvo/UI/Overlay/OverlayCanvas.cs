/*
 * Creates the overlay's layers once, gives each its controller, and from then on passes the frame
 * time to the overlay controller, which updates those that need it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The canvas above every scene, which holds the hub and all modal layers. A second copy destroys itself.</summary>
public sealed class OverlayCanvas() : Canvas(Order)
{
    public const int Order = 1000;

    private OverlayController? _controller;

    public static OverlayCanvas? Instance => App.Current.Find<OverlayCanvas>();

    protected override void OnCreated()
    {
        // False for a second copy, which stops here without layers. Its controller stays null, so
        // OnUpdate does nothing for it.
        if (!this.PersistAsSingleton())
            return;

        AddComponent(new LogicalPixelsCanvasScaler());
        _controller = KelvoSDK.Instance.ResolveOverlayController();

        // From back to front.
        this.Add(new ArcadePanel(), _controller.ArcadeController);
        // The order of these calls is the drawing order: a popup covers a sheet, and the fatal
        // error covers everything.
        this.Add(new SheetsFactory(), _controller.SheetService);
        this.Add(new Wizard(), _controller.WizardController);
        this.Add(new InterstitialsFactory(), _controller.InterstitialService);
        this.Add(new LiveOpsPopupFactory(), _controller.LiveOpsPopupStack);
        this.Add(new PopupsFactory(), _controller.PopupsStack);
        this.Add(new WorkIndicator(), _controller.WorkIndicatorController);
        this.Add(new NoConnectionPanel(), _controller.NoConnectionController);
        this.Add(new FatalErrorPanel(), _controller.FatalErrorController);
    }

    protected override void OnUpdate(float deltaTime) => _controller?.Update(deltaTime);
}
