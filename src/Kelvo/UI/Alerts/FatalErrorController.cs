namespace Zarvo.Kelvo.UI;

/// <summary>The alert of last resort. All that it leaves the player is to ask for help and to close the game.</summary>
public sealed class FatalErrorController : AlertControllerBase // PENDING(hub): takes GameBootupConfig
{
    private readonly Variable<string> _title = new(KelvoStrings.Get("fatal_error_popup.title"));
    private readonly Variable<string> _subtitle = new("");
    private readonly Variable<string> _discordMessage = new(KelvoStrings.Get("fatal_error_popup.join_discord"));
    private readonly Variable<string> _errorMessage = new("");

    public IReadableData<string> Title => _title;

    public IReadableData<string> Subtitle => _subtitle;

    public IReadableData<string> DiscordMessage => _discordMessage;

    public IReadableData<string> ErrorMessage => _errorMessage;

    private static string PlayerName => KelvoStrings.Get("home_panel.player"); // PENDING(hub): KelvoSDK.ZarvoId, UserId

    public void ShowException(Exception exception)
    {
        if (exception is ForbiddenException)
            Show("fatal_error_popup.appcheck_title", "fatal_error_popup.appcheck_subtitle", "", KelvoStrings.Get("fatal_error_popup.appcheck_message"));
        else
            ShowErrorMessage(exception.Message);
    }

    public void ShowErrorMessage(string message) =>
        Show("fatal_error_popup.title", "fatal_error_popup.subtitle", KelvoStrings.Get("fatal_error_popup.join_discord"), message);

    public void HideError() => AnimateOut();

    public void JoinDiscord() { } // PENDING(hub): SupportUtility.OpenDiscord

    private void Show(string titleKey, string subtitleKey, string discordMessage, string errorMessage)
    {
        _title.Value = KelvoStrings.Get(titleKey);
        _subtitle.Value = KelvoStrings.Get(subtitleKey, ("playerName", PlayerName));
        _discordMessage.Value = discordMessage;
        _errorMessage.Value = errorMessage;
        AnimateIn();
    }
}
