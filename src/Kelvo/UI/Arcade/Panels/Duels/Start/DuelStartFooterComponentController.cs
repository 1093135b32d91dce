/*
 * Holds the footer's state while a duel is being started. PlayDuel only emits a trigger; the panel
 * controller observes it, blocks the button, checks the bolts and then calls
 * BeginStartDuelAnimation, or CancelStartDuelAnimation if no duel came about. Both set
 * _isMatching, and Swap publishes it to the view.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The play button, which gives way to a tip and a progress bar during the matching.</summary>
public sealed class DuelStartFooterComponentController : FooterComponentControllerBase
{
    /// <summary>
    /// Valid tip indices run from 0 to 24.
    /// </summary>
    private const int TipCount = 25;

    private readonly Variable<bool> _isStartingDuel = new(false);
    private readonly Variable<bool> _interactableButtons = new(true);
    private readonly PublishSubject<VoidObject> _playDuelTrigger = new();
    /// <summary>
    /// This is the state being aimed for. The view sees it only once Swap copies it to
    /// _isStartingDuel, which lets the fade run before the contents change.
    /// </summary>
    private bool _isMatching;

    public DuelStartFooterComponentController(KelvoCore core, BoltTierMetadata tier, TimeSpan startDuration)
    {
        EntryFee = tier.EntryFee;
        Tip = NextTip(core.UserPrefs);
        TimeProgressBarController = new(startDuration, invertProgress: false);
        InOutContentsFaderController =
            Own(new InOutContentsFaderController(InOutAnimationController, Easing.Interval(0, 1), k => 1 - k, Swap));
    }

    public long EntryFee { get; }
    public string Tip { get; }
    public TimeProgressBarController TimeProgressBarController { get; }
    public AnimationController InOutAnimationController { get; } = new(0, 0.25f, 0.25f);
    public InOutContentsFaderController InOutContentsFaderController { get; }
    public IObservable<bool> IsStartingDuel => _isStartingDuel;
    public IObservable<bool> InteractableButtons => _interactableButtons;
    public IObservable<VoidObject> PlayDuelTrigger => _playDuelTrigger;

    public void PlayDuel() => _playDuelTrigger.Emit();

    public void SetInteractable(bool interactable) => _interactableButtons.Value = interactable;

    /// <summary>
    /// _isMatching must be set before the animation starts, because the fader's Swap callback reads
    /// it.
    /// </summary>
    public void BeginStartDuelAnimation()
    {
        _isMatching = true;
        InOutAnimationController.Forward();
        TimeProgressBarController.StartCountdown(App.Clock.UtcNow);
    }

    /// <summary>Brings the play button back, because no duel began.</summary>
    public void CancelStartDuelAnimation()
    {
        // Swap is called directly here, so the button returns and accepts taps without waiting for
        // a fade.
        _isMatching = false;
        Swap();
    }

    /// <summary>
    /// Tips rotate across visits through the stored index. A stored 24 shows tip 24 and saves 25,
    /// which is out of range next time and starts again at 0, as any other invalid value does.
    /// </summary>
    private static string NextTip(UserPrefs prefs)
    {
        var index = prefs.DuelTipIndex is >= 0 and < TipCount and var stored ? stored : 0;
        prefs.DuelTipIndex = index + 1;
        return KelvoStrings.Get($"duel_start.tip{index}");
    }

    private void Swap()
    {
        // This lifts the block the panel controller set when play was tapped, so the button is
        // usable whenever it comes back.
        _interactableButtons.Value = true;
        _isStartingDuel.Value = _isMatching;
    }
}
