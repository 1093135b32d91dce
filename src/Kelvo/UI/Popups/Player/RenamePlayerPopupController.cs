/*
 * Keeps the new name in a CheckedText, checks it at each edit and again on submit, then sends it
 * to the backend with the player's bearer token. The rename counts as done only if the reply is
 * successful and carries data; it is then logged and the popup closes. Otherwise the reply's
 * message becomes the field's error.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Changes the player's public name.</summary>
public sealed class RenamePlayerPopupController(KelvoCore core, KelvoServices services) : PopupBaseController(core.PopupsStack)
{
    private readonly CheckedText _username = new(ZarvoIdUtility.ValidateZarvoId);

    public IReadableData<string> Username => _username.Text;

    public IObservable<string> UsernameError => _username.Error;

    public IObservable<string> Placeholder => services.CloudProfile.ZarvoId
        .Map(name => string.IsNullOrEmpty(name) ? KelvoStrings.Get("rename_player_popup.player") : name)
        .DistinctUntilChanged();

    /// <summary>
    /// Lowered before the check, so the name that is validated is also the one shown and sent.
    /// </summary>
    public void UsernameFieldChanged(string text) => _username.Edit(text.ToLowerInvariant());

    public void SubmitUsername()
    {
        if (!_username.Check())
            return;
        // Taken before the job starts, so edits made during the request change neither the name
        // sent nor the one logged.
        var requestedName = Username.Value;
        core.JobRunner.Run("rename_zarvo_id", async () =>
        {
            var reply = await RenameZarvoId(requestedName);
            if (reply is not { IsSuccess: true, Data: not null })
            {
                // The error also disables submit until the next edit.
                _username.Refuse(reply.Message);
                return;
            }
            AnalyticsManager.LogChangeZarvoId(requestedName);
            ClosePopup();
        });
    }

    private async Task<Envelope<object>> RenameZarvoId(string requestedName)
    {
        var token = await core.AuthControl.FetchBearerToken();
        var body = new RenameBody(core.KelvoConfig.GameId, core.KelvoConfig.PlatformId, requestedName);
        var request = RequestDispatcher.Request.Put(core.KelvoConfig.BackendUrl + "/api/v0/rename-zarvo-id", token, body);
        // Both ends are included, so 400 passes and 401 does not; SubmitUsername still looks at
        // IsSuccess and Data.
        return await core.RequestDispatcher.Call<object>(request, code => code is >= 200 and <= 400);
    }

    internal sealed record RenameBody(string GameId, string PlatformId, string ZarvoId);
}
