namespace Zarvo.Kelvo.UI;

/// <summary>A bar that follows a countdown.</summary>
public sealed class TimeProgressBar : ProgressBar, IView<TimeProgressBarController>
{
    private TimeProgressBarController? _controller;

    public void Setup(TimeProgressBarController controller)
    {
        _controller = controller;
        OnUpdate(0);
    }

    protected override void OnUpdate(float deltaTime) => Value = _controller?.RefreshProgress() ?? 0;
}
