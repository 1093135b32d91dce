/*
 * Offers derived pages the building blocks of a disclosure page, which they call from
 * ConstructInterface in the order that the cards should appear.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A page of text: an introduction, the odds for each kind of item, and a link.</summary>
public abstract class AvatarOddsPanel<TController> : PanelBehaviour<TController> where TController : AvatarOddsPanelController
{
    /// <summary>
    /// One key yields two strings: "avatar_odds.rules" reads avatar_odds.rules_heading for the
    /// title and avatar_odds.rules_text for the body.
    /// </summary>
    protected void AddText(string key) =>
        Contents.Add(new TitledCard(key + "_heading") { new TranslatedLabel(key + "_text") { Muted = true } });

    protected void AddOdds(TController controller, string headingKey, IObservable<string> odds)
    {
        var text = new Label { Muted = true };
        text.Bind(odds);
        // The card joins the page at once but shows only while CanShowOdds is true, so outdated
        // odds are not on view.
        Contents.Add(new TitledCard(headingKey) { text }).BindActive(controller.CanShowOdds);
    }

    protected void AddItemOdds(TController controller)
    {
        AddOdds(controller, "avatar_odds.bodies", controller.BodiesOddsText);
        AddOdds(controller, "avatar_odds.screens", controller.ScreensOddsText);
        AddOdds(controller, "avatar_odds.themes", controller.ThemesOddsText);
    }

    protected void AddLink(string key, Action open) =>
        AddFooter(new PillButton(KelvoStrings.Get(key), ButtonStyle.Secondary)).BindClick(open);
}
