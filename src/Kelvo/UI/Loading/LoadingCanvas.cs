/*
 * Builds the background and four panels at once, then connects them to the loading controller when
 * the canvas is created. From there control runs one way: the controller's jobs set the current
 * panel, and the canvas reads it on each update and switches the panels to match. The canvas makes
 * no decision about the flow itself.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The loading scene: it starts the flow, and shows whichever panel the flow has reached.</summary>
public sealed class LoadingCanvas : Canvas
{
    private readonly ProgressBackground _progressBackground = new();
    private readonly ProgressPanel _progressPanel = new();
    private readonly SignInPanel _signInPanel = new();
    private readonly ForceUpdatePanel _forceUpdatePanel = new();
    private readonly PrivacyPanel _privacyPanel = new();

    public LoadingCanvas()
    {
        AddComponent(new DesignCanvasScaler());
        Add(_progressBackground);
        Add(new Node { Width = 360, Padding = 24, Children = [_progressPanel, _signInPanel, _forceUpdatePanel, _privacyPanel] });
        ShowPanel(LoadingController.PanelType.Progress);
    }

    public LoadingController? Controller { get; private set; }

    protected override void OnCreated()
    {
        Controller = KelvoSDK.Instance.CreateLoadingController();
        _progressBackground.Setup(Controller.ProgressController);
        _progressPanel.Setup(Controller.ProgressController);
        _signInPanel.Setup(Controller.SignInController);
        _forceUpdatePanel.Setup(Controller.ForceUpdateController);
        _privacyPanel.Setup(Controller.PrivacyController);
        // Comes last, as it reports the first step and starts the first job; the panels must be
        // bound by then.
        Controller.OnAwake();
    }

    protected override void OnUpdate(float deltaTime) => ShowPanel(Controller?.CurrentPanel);

    /// <summary>
    /// Activates the one panel that matches. Null matches none, so all four go inactive.
    /// </summary>
    private void ShowPanel(LoadingController.PanelType? panel)
    {
        _progressPanel.Active = panel == LoadingController.PanelType.Progress;
        _signInPanel.Active = panel == LoadingController.PanelType.SignIn;
        _forceUpdatePanel.Active = panel == LoadingController.PanelType.ForceUpdate;
        _privacyPanel.Active = panel == LoadingController.PanelType.Privacy;
    }
}
