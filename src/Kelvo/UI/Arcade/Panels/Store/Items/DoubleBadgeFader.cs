/*
 * Runs a repeating clock over two turns, one for each badge, and sets both alphas from it at each
 * update while enabled. Setup must come before SetEnabled, because it sets the durations and also
 * switches the fader off.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Shows two badges in turn: one fades out before the other fades in.</summary>
public sealed class DoubleBadgeFader(Node mainBadge, Node alternativeBadge) : Component
{
    private float _showDuration;
    private float _fadeDuration;
    private float _clock;
    private bool _isEnabled;

    /// <summary>
    /// The clock starts below zero, which lengthens the first showing: with an offset of 0.5 the
    /// main badge stays for 4.5 seconds instead of 4.
    /// </summary>
    public void Setup(float initialOffset, float showDuration = 4, float fadeDuration = 0.6f)
    {
        (_isEnabled, _clock, _showDuration, _fadeDuration) = (false, -initialOffset, showDuration, fadeDuration);
        (mainBadge.Alpha, alternativeBadge.Alpha) = (1, 0);
    }

    public void SetEnabled(bool isEnabled) => _isEnabled = isEnabled;

    protected override void OnUpdate(float deltaTime)
    {
        if (!_isEnabled)
            return;

        // Each badge's turn is: shown, fading out, and the other fading in.
        var turn = _showDuration + 2 * _fadeDuration;
        _clock += deltaTime;
        // With the defaults a turn lasts 4 + 2 × 0.6 = 5.2 seconds, so the clock starts over at
        // 10.4, when both badges have had their turn.
        if (_clock >= 2 * turn)
            _clock = 0;

        var (leaving, arriving) = _clock < turn ? (mainBadge, alternativeBadge) : (alternativeBadge, mainBadge);
        var time = _clock % turn;
        // Nothing moves while a badge is simply shown, so the next wake can wait until the fade: 3
        // seconds at time 1. Once fading, the wait is 0.
        App.Clock.WakeIn(Math.Max(0, _showDuration - time));
        // At time 4.3 the leaving badge is halfway through its fade, and the arriving one only
        // starts at 4.6.
        leaving.Alpha = Easing.Quartic.Out(1 - Easing.Interval(0, _fadeDuration, time - _showDuration));
        arriving.Alpha = Easing.Quartic.Out(Easing.Interval(0, _fadeDuration, time - _showDuration - _fadeDuration));
    }
}
