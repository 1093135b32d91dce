/*
 * Keeps each disclosure in a list until its answer arrives, so that a failed one can run again
 * while its caller awaits the same task. Any failure raises one shared flag, and a restart reruns
 * just the requests marked Recoverable.
 */
namespace Common.Model;

/// <summary>Runs one round's disclosures. A failed one keeps its caller waiting until a restart brings the answer.</summary>
public sealed class DealerRequestDispatcher(string dealerUrl, KelvoSDK kelvoSDK) : IDealerRequestDispatcher
{
    private readonly Variable<bool> _hasErrors = new(false);
    private readonly List<DiscloseRequest> _running = [];

    public IObservable<bool> HasErrors => _hasErrors;

    public bool HasFatalErrors => _running.Exists(request => request.Status == DiscloseRequest.RequestStatus.Fatal);

    public async Task<DiscloseRequest.DiscloseResponse> DiscloseCards(DiscloseRequest.DiscloseData data)
    {
        var request = new DiscloseRequest(data, () => _hasErrors.Value = true);
        _running.Add(request);
        Run(request);
        var response = await request.Task;
        _running.Remove(request);
        return response;
    }

    public void RestartRecoverableRequests()
    {
        // Cleared before the reruns, since a rerun that fails at once raises the flag again and
        // must not be overwritten.
        _hasErrors.Value = false;
        _running.FindAll(request => request.Status == DiscloseRequest.RequestStatus.Recoverable).ForEach(Run);
    }

    private void Run(DiscloseRequest request) => request.Run(dealerUrl, kelvoSDK.FetchBearerToken());
}
