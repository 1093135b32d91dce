namespace Zarvo.Kelvo.UI;

/// <summary>The alert of last resort. All that it leaves the player is to ask for help and to close the game.</summary>
public sealed class FatalErrorController(GameBootupConfig bootupConfig, KelvoConfig kelvoConfig) : AlertControllerBase
{
    private readonly Variable<string> _title = new(Text("title"));
    private readonly Variable<string> _subtitle = new("");
    private readonly Variable<string> _discordMessage = new(Text("join_discord"));
    private readonly Variable<string> _errorMessage = new("");
    private readonly Variable<string> _supportButtonTitle = new(Text("discord_button"));

    public IReadableData<string> Title => _title;

    public IReadableData<string> Subtitle => _subtitle;

    public IReadableData<string> DiscordMessage => _discordMessage;

    public IReadableData<string> ErrorMessage => _errorMessage;

    public IReadableData<string> SupportButtonTitle => _supportButtonTitle;

    // A start-up that fails before the boot-up record arrives knows no Discord, so help comes by email.
    private bool HasDiscord => !string.IsNullOrEmpty(bootupConfig.DiscordSupportUrl);

    // Start-up can fail before there is a user, and asking for UserId then would be reported as a fault of its own.
    private static string PlayerName =>
        new[] { KelvoSDK.Instance.ZarvoId.Value, KelvoSDK.Instance.CurrentUserData.Value.UserId }
            .FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? KelvoStrings.Get("home_panel.player");

    public void ShowException(Exception exception)
    {
        if (exception is ForbiddenException)
            Show("appcheck_title", "appcheck_subtitle", discordMessage: "", Text("appcheck_message"));
        else
            ShowErrorMessage(exception.Message);
    }

    public void ShowErrorMessage(string message) => Show("title", "subtitle", Text(HasDiscord ? "join_discord" : "email_us"), message);

    public void HideError() => AnimateOut();

    public void JoinDiscord()
    {
        if (HasDiscord)
            SupportUtility.OpenDiscord(bootupConfig.DiscordSupportUrl);
        else
            SupportUtility.SendHelpEmail(kelvoConfig, PlayerName);
    }

    private static string Text(string key) => KelvoStrings.Get("fatal_error_popup." + key);

    private void Show(string titleKey, string subtitleKey, string discordMessage, string errorMessage)
    {
        _title.Value = Text(titleKey);
        _subtitle.Value = Text(subtitleKey).Fill(("playerName", PlayerName));
        _discordMessage.Value = discordMessage;
        _supportButtonTitle.Value = Text(HasDiscord ? "discord_button" : "email_button");
        _errorMessage.Value = errorMessage;
        AnimateIn();
    }
}
