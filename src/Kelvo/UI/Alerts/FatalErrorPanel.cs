/*
 * Lays out the error texts and two buttons on the alert card. Setup binds them to the controller,
 * so a later error replaces the texts in place. The support button goes through the controller,
 * while the closing button quits the app directly.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Shows what went wrong, with a way to support and a button that closes the game.</summary>
public sealed class FatalErrorPanel : AlertPanelBase<FatalErrorController>
{
    private readonly Label _title = new(TextStyle.Title) { Align = TextAlign.Center };
    private readonly Label _subtitle = new() { Align = TextAlign.Center, Muted = true };
    private readonly Label _errorMessage = new(TextStyle.Caption) { Align = TextAlign.Center, Padding = 12 };
    private readonly Label _discordMessage = new() { Align = TextAlign.Center, Muted = true };
    /// <summary>
    /// This title lasts only until Setup, where the controller may put the email wording in its
    /// place.
    /// </summary>
    private readonly PillButton _joinDiscord = new(KelvoStrings.Get("fatal_error_popup.discord_button"), ButtonStyle.Secondary);

    public FatalErrorPanel() : base("Images/Hub/alert_error")
    {
        Card.Add(_title);
        Card.Add(_subtitle);
        // The message can be any exception's text, so a long one scrolls instead of stretching the
        // card.
        Card.Add(new ScrollView(_errorMessage) { MaxHeight = 140, Background = KelvoSwatch.Darken40, CornerRadius = 12 });
        Card.Add(_discordMessage);
        Card.Add(_joinDiscord);
        Card.Add(new ArcadeStandardButton(KelvoStrings.Get("fatal_error_popup.close_app")) { OnClicked = App.Quit });
    }

    public override void Setup(FatalErrorController controller)
    {
        base.Setup(controller);
        _title.Bind(controller.Title);
        _subtitle.Bind(controller.Subtitle);
        _errorMessage.Bind(controller.ErrorMessage);
        _discordMessage.Bind(controller.DiscordMessage);
        // The controller sends an empty text for a ForbiddenException, and the label is then
        // hidden.
        _discordMessage.BindActive(controller.DiscordMessage.Map(text => text != ""));
        _joinDiscord.Label.Bind(controller.SupportButtonTitle);
        // Handlers add up: a second Setup with the same controller would make one click call
        // JoinDiscord twice.
        _joinDiscord.Clicked += controller.JoinDiscord;
    }
}
