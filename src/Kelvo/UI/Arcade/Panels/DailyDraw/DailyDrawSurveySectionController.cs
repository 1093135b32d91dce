namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card that offers a survey task in return for tickets.</summary>
public sealed class DailyDrawSurveySectionController(KelvoCore core, KelvoServices services)
{
    private const int RewardTickets = 100;

    private readonly Variable<bool> _canStart = new(true);

    public IObservable<bool> IsAvailable => services.VettoService.IsAvailable;
    public IObservable<bool> CanStart => _canStart;
    public string Title { get; } = KelvoStrings.Get("vetto.card_title", ("ticketCount", RewardTickets.Grouped()));

    public void StartTask() => RequestTask().Forget();

    private async Task RequestTask()
    {
        _canStart.Value = false;
        var hasOpened = await services.VettoService.RequestVettoTask(new(RewardTickets), hasReward => GrantTickets(hasReward).Forget());
        _canStart.Value = true;
        if (!hasOpened && !services.WizardController.IsOpen)
            Explain("vetto.no_task");
    }

    private async Task GrantTickets(bool hasReward)
    {
        if (!hasReward)
            return;
        try
        {
            await services.ScoreService.SubmitScore(new SurveyScore());
        }
        catch (Exception exception)
        {
            // The last page has promised the tickets by now, so the player must hear that they did not arrive.
            KelvoAnalytics.LogException(exception);
            Explain("vetto.reward_failed");
        }
    }

    private void Explain(string key) =>
        core.PopupsStack.ShowAlert(KelvoStrings.Get(key + "_title"), KelvoStrings.Get(key + "_message"), KelvoStrings.Get("vetto.ok"));

    private sealed class SurveyScore : IScoreData
    {
        public int Tickets { get; set; } = RewardTickets;
    }
}
