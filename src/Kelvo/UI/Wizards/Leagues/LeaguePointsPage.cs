/*
 * Builds the tutorial page on scoring: a league picture, a heading and a card of terms inside the
 * frame from the base class. Its action button joins a league or just moves on, as the controller
 * decides.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Explains the league score.</summary>
public sealed class LeaguePointsPage : LeagueTutorialPage<LeaguePointsPageController>
{
    protected override void ConstructInterface(LeaguePointsPageController controller)
    {
        base.ConstructInterface(controller);
        CornerButton.Clicked += controller.NavigateBackTapped;
        ActionButton.Clicked += controller.PerformTutorialAction;
        // Replaces the "next" caption set by the base class, and follows the joined state, so the
        // caption matches what a tap will do.
        ActionButton.Bind(controller.ActionButtonTitle);

        Contents.Add(new Image { Height = 120 }).Bind(controller.SheetIcon);
        AddHeading("league_tutorial.points_title").Text = KelvoStrings.Get("league_tutorial.points_description");
        Contents.Add(new CardBox(gap: 12)
        {
            Term("trophy", KelvoSwatch.BrandGreen, "league_tutorial.points_attempts"),
            Term("plus", KelvoSwatch.BrandYellow, "league_tutorial.points_daily_best"),
            new Divider(),
            Term("shield", KelvoSwatch.IndigoLight60, "league_tutorial.points_tickets"),
        });
    }

    private static Row Term(string icon, Color color, string key) =>
        new(gap: 12) { new Icon(icon) { Color = color }, new TranslatedLabel(key) };
}
