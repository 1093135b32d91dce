/*
 * Fills the alert card with fixed translated texts and a retry button that calls the controller. A
 * click does not hide the panel; that follows from the controller's Visible.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Says that the servers cannot be reached, and offers to try again.</summary>
public sealed class NoConnectionPanel : AlertPanelBase<NoConnectionController>
{
    private readonly ArcadeStandardButton _retry = new(KelvoStrings.Get("no_connection_popup.retry")) { Margin = new Insets(Top: 8) };

    public NoConnectionPanel() : base("Images/Hub/alert_offline")
    {
        Card.Add(new TranslatedLabel("no_connection_popup.title", TextStyle.Title) { Align = TextAlign.Center });
        Card.Add(new TranslatedLabel("no_connection_popup.description") { Align = TextAlign.Center, Muted = true });
        Card.Add(_retry);
    }

    public override void Setup(NoConnectionController controller)
    {
        // Binds dimming, scale and visibility; without it the panel would not follow the
        // controller.
        base.Setup(controller);
        _retry.Clicked += controller.RetryPendingRequests;
    }
}
