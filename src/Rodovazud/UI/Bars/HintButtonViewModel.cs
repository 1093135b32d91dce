/*
 * Answers a click with hints or a "no hints" popup, and runs two timers, fed by OnUpdate, that
 * decide when the button should shake.
 */
namespace Rodovazud.UI;

/// <summary>Shows a hint on demand, and reminds an idle player that there is one.</summary>
public sealed class HintButtonViewModel(PopupController popupController, GameRunner gameRunner)
{
    private const float SecondsBetweenShake = 6;
    private const float MinInactiveTime = 6;

    private readonly PublishSubject<VoidObject> _shakeTrigger = new();
    private float _timeToShake = SecondsBetweenShake;
    private float _inactiveTime;

    public IObservable<VoidObject> ShakeTrigger => _shakeTrigger;

    private Optional<HintsController> CurrentHintsController => gameRunner.CurrentRound.Value.HintsController;

    public void OnClick()
    {
        _timeToShake = SecondsBetweenShake;
        CurrentHintsController.Use(hints =>
        {
            if (hints.HasHints())
                hints.FindAndShowHints();
            else
                popupController.OpenNoHints();
        });
    }

    /// <summary>
    /// A shake needs both 6 s since the last reset and 6 s without touch. After a touch at 4 s the
    /// first timer runs out at 6 s, but the shake waits until about 10 s.
    /// </summary>
    public void OnUpdate(float deltaTime, bool isTouched)
    {
        _inactiveTime = (isTouched ? 0 : _inactiveTime) + deltaTime;
        _timeToShake -= deltaTime;
        // Asks for a wake-up when the later of the two timers is due.
        App.Clock.WakeIn(Math.Max(_timeToShake, MinInactiveTime - _inactiveTime));
        if (_timeToShake > 0 || _inactiveTime < MinInactiveTime)
            return;

        // Restarts even when there is no hint to show, so HasHints is asked once per interval, not
        // on every frame.
        _timeToShake = SecondsBetweenShake;
        if (CurrentHintsController.HasValue && CurrentHintsController.Value.HasHints())
            _shakeTrigger.Emit();
    }
}
