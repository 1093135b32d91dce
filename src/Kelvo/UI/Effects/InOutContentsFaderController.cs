namespace Zarvo.Kelvo.UI;

/// <summary>Fades contents away, lets the owner swap them, and fades them back.</summary>
public sealed class InOutContentsFaderController : ControllerBase
{
    public InOutContentsFaderController(
        AnimationController controller, EasingFunction fadeInterval, EasingFunction fadeEasing, Action? midwayComplete)
    {
        Fade = controller.Progress.Map(progress => fadeEasing(fadeInterval(progress)));
        Observe(controller.When(AnimationStatus.Completed), () =>
        {
            midwayComplete?.Invoke();
            controller.Reverse();
        });
    }

    public IObservable<float> Fade { get; }
}
