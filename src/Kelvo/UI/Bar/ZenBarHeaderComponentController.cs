namespace Zarvo.Kelvo.UI;

/// <summary>The bar that shows only the time to the daily draw.</summary>
public sealed class ZenBarHeaderComponentController(CloudTournament cloudTournament)
{
    public IObservable<string> DrawDeadlineText => cloudTournament.TimeRemaining;
}
