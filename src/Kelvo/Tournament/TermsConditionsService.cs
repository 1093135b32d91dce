namespace Zarvo.Kelvo.Tournament;

/// <summary>Fetches a draw's terms as ready-to-show rich text, and remembers the last ones.</summary>
public sealed class TermsConditionsService(KelvoCore core)
{
    private readonly Variable<string> _termsText = new("");
    private TermsData? _lastTerms;
    private string? _wantedEventId;

    public IReadableData<string> TermsText => _termsText;

    public string TermsAndConditionsUrl(string eventId) =>
        $"{core.KelvoConfig.BackendUrl}/event/v0/event/{Uri.EscapeDataString(eventId)}/terms";

    public void RefreshTermsConditions(string eventId)
    {
        _wantedEventId = eventId;
        if (_lastTerms?.EventId == eventId)
        {
            _termsText.Value = _lastTerms.TermsText;
            return;
        }

        // Another draw's terms must not stand in for these while they load, and a job that is running only delays them.
        _termsText.Value = "";
        core.JobRunner.Schedule("get_terms_and_conditions", () => Load(eventId));
    }

    /// <summary>Any status but a refused attestation is an answer: without the terms the player still gets their address.</summary>
    public Task<RequestDispatcher.RequestResult> GetTermsAndConditions(string eventId) => core.RequestDispatcher.Execute(
        RequestDispatcher.Request.Get(TermsAndConditionsUrl(eventId) + "?format=unity&platform=play"), status => status != 403);

    private async Task Load(string eventId)
    {
        var result = await GetTermsAndConditions(eventId);
        var text = result is { ResponseCode: 200, DownloadedText: { Length: > 0 } terms } ? terms : null;
        var failure = $"Failed to get terms and conditions, status: {result.ResponseCode}";
        if (text is not null)
            _lastTerms = new TermsData(eventId, text);
        else if (result.ResponseCode >= 400)
            TLog.Warning(failure); // The server has none, as for a draw that has ended while the player was away.
        else
            KelvoAnalytics.ReportUnexpectedState(failure);

        if (eventId == _wantedEventId)
            _termsText.Value = text ?? $"{KelvoStrings.Get("terms_conditions_panel.backup_instructions")}\n \n{TermsAndConditionsUrl(eventId)}";
    }

    private sealed record TermsData(string EventId, string TermsText);
}
