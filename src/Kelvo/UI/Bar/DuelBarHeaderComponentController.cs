namespace Zarvo.Kelvo.UI;

/// <summary>The bar of a duel: both players' avatars and levels, and the time left.</summary>
public sealed class DuelBarHeaderComponentController : ControllerBase
{
    private readonly PublishSubject<VoidObject> _infoButton = new();

    public DuelBarHeaderComponentController(KelvoCore core, KelvoServices services)
    {
        PlayerXpLevel = OpponentXpLevel = TimeRemaining = Observable.Just(""); // PENDING(hub)
        HasOpponent = Observable.Just(false);
    }

    public IObservable<string> PlayerXpLevel { get; }

    public IObservable<bool> HasOpponent { get; }

    public IObservable<string> OpponentXpLevel { get; }

    public IObservable<string> TimeRemaining { get; }

    public IObservable<VoidObject> InfoButtonTrigger => _infoButton;

    public void InfoButtonTapped() => _infoButton.Emit();
}
