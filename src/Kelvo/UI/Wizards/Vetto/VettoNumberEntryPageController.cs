/*
 * Checks typed text as a whole number and stores the accepted number as the job's answer.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A question about a picture that is answered with a whole number.</summary>
public sealed class VettoNumberEntryPageController(WizardQueue wizardQueue, VettoNumberJob job, string jobLabel, int fetchTimeout)
    : VettoJobPageController(wizardQueue, job, jobLabel, fetchTimeout)
{
    private readonly VettoNumberJob _job = job;
    private readonly Variable<bool> _hasValidInput = new(false);

    public string NumberInputPlaceholder => KelvoStrings.Get("vetto.number_entry_page_unit", ("unit", _job.Unit));
    /// <summary>
    /// Submitting needs both a loaded picture and a valid number, in whichever order they arrive.
    /// </summary>
    public IObservable<bool> CanSubmit => HasLoadedImage.CombineLatest(_hasValidInput).Map(both => both is (true, true));

    public static int ParseResult(string input) => int.TryParse(input, out var number) ? number : 0;

    /// <summary>
    /// "0" and "12" are accepted; "-1", "1.5" and a number beyond the int range, such as
    /// "3000000000", are not.
    /// </summary>
    public void ValidateInput(string input) => _hasValidInput.Value = int.TryParse(input, out var number) && number >= 0;

    /// <summary>
    /// The write is passed on as a delegate, so FinishJob decides when it runs.
    /// </summary>
    public void SubmitNumberData(int answer) => FinishJob(() => _job.Answer = answer);
}
