namespace Rodovazud.UI;

/// <summary>Explains a failed disclosure and offers its repair: another try, or a new round when the dealer has refused for good.</summary>
public sealed class RoundHealerViewModel(RoundHealer roundHealer)
{
    public IObservable<string> TranslationPrefix =>
        roundHealer.HasFatalErrors.Map(isFatal => isFatal ? "round_healer.fatal" : "round_healer.recoverable").DistinctUntilChanged();

    public IObservable<string> TitleText => Text(".title");
    public IObservable<string> DescriptionText => Text(".description");
    public IObservable<string> ButtonText => Text(".button");

    public void OnHealClick() => roundHealer.Heal();

    private IObservable<string> Text(string suffix) => TranslationPrefix.Map(prefix => GameStrings.Get(prefix + suffix));
}
