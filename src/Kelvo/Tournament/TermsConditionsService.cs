namespace Zarvo.Kelvo.Tournament;

/// <summary>Fetches a draw's terms as ready-to-show rich text, and remembers the last ones.</summary>
public sealed class TermsConditionsService(KelvoCore core)
{
    private readonly Variable<string> _termsText = new("");
    private TermsData? _lastTerms;

    public IReadableData<string> TermsText => _termsText;

    public string TermsAndConditionsUrl(string eventId) =>
        $"{core.KelvoConfig.BackendUrl}/event/v0/event/{Uri.EscapeDataString(eventId)}/terms";

    public void RefreshTermsConditions(string eventId)
    {
        if (_lastTerms?.EventId == eventId)
            _termsText.Value = _lastTerms.TermsText;
        else
            core.JobRunner.Run("get_terms_and_conditions", () => Load(eventId));
    }

    public Task<RequestDispatcher.RequestResult> GetTermsAndConditions(string eventId) =>
        core.RequestDispatcher.Execute(RequestDispatcher.Request.Get(TermsAndConditionsUrl(eventId) + "?format=unity&platform=play"));

    private async Task Load(string eventId)
    {
        var result = await GetTermsAndConditions(eventId);
        if (result is { ResponseCode: 200, DownloadedText: { Length: > 0 } text })
        {
            _termsText.Value = text;
            _lastTerms = new TermsData(eventId, text);
            return;
        }

        KelvoAnalytics.ReportUnexpectedState($"Failed to get terms and conditions, status: {result.ResponseCode}");
        _termsText.Value = $"{KelvoStrings.Get("terms_conditions_panel.backup_instructions")}\n \n{TermsAndConditionsUrl(eventId)}";
    }

    private sealed record TermsData(string EventId, string TermsText);
}
