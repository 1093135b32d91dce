namespace Zarvo.Kelvo.UI;

/// <summary>Changes the player's public name.</summary>
public sealed class RenamePlayerPopupController(KelvoCore core, KelvoServices services) : TextEntryPopupController(core.PopupsStack)
{
    public override IObservable<string> Placeholder => services.CloudProfile.ZarvoId
        .Map(name => string.IsNullOrEmpty(name) ? KelvoStrings.Get("rename_player_popup.player") : name)
        .DistinctUntilChanged();

    public override void FieldChanged(string text) => base.FieldChanged(text.ToLowerInvariant());

    protected override string Validate(string text) => ZarvoIdUtility.ValidateZarvoId(text);

    protected override void Submit(string text) => core.JobRunner.Run("rename_zarvo_id", async () =>
    {
        var reply = await RenameZarvoId(text);
        if (reply is not { IsSuccess: true, Data: not null })
        {
            ShowError(reply.Message ?? "");
            return;
        }
        AnalyticsManager.LogChangeZarvoId(text);
        ClosePopup();
    });

    private async Task<Envelope<object>> RenameZarvoId(string requestedName)
    {
        var token = await core.AuthControl.FetchBearerToken(false);
        var body = new { core.KelvoConfig.GameId, core.KelvoConfig.PlatformId, ZarvoId = requestedName };
        var request = RequestDispatcher.Request.Put(core.KelvoConfig.BackendUrl + "/api/v0/rename-zarvo-id", token, body);
        return await core.RequestDispatcher.Call<object>(request, code => code is >= 200 and <= 400);
    }
}
