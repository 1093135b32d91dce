/*
 * Requests a survey task when the button is tapped, and explains in an alert why none opened.
 * CanStart is false while a request is pending, which keeps a second tap from starting another.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card that offers a survey task in return for tickets, which the survey service enters in the draw itself.</summary>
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
        var vetto = services.VettoService;
        var hasOpened = await vetto.RequestVettoTask(new(RewardTickets), _ => { });
        _canStart.Value = true;
        // An open wizard also ends the matter, so no alert appears over it.
        if (hasOpened || services.WizardController.IsOpen)
            return;
        // A next time still ahead is told as the wait until then; null or a time already reached
        // gets the general message.
        if (vetto.NextTaskAt.Value is { } next && next > TimeUtility.TimeNow())
            Explain("vetto.next_task", ("time", TimeUtility.TimeSpanToString(next - TimeUtility.TimeNow())));
        else
            Explain("vetto.no_task");
    }

    /// <summary>
    /// The key is a stem: "vetto.no_task" leads to "vetto.no_task_title" and
    /// "vetto.no_task_message". The values fill in the message alone.
    /// </summary>
    private void Explain(string key, params (string Name, object? Value)[] values) => core.PopupsStack.ShowAlert(
        KelvoStrings.Get(key + "_title"), KelvoStrings.Get(key + "_message", values), KelvoStrings.Get("vetto.ok"));
}
