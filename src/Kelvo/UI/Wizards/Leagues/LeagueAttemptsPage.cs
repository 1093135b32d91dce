/*
 * Builds the tutorial page that teaches the attempt grid. The base class lays the frame, and this
 * class fills it with a sample grid, a heading and a legend for the slot states. The corner button
 * goes back a page and the action button goes on.
 */
using static Zarvo.Kelvo.League.DailyGroupAttempt.AttemptState;

namespace Zarvo.Kelvo.UI;

/// <summary>Explains the attempt grid with an example.</summary>
public sealed class LeagueAttemptsPage : LeagueTutorialPage<LeagueAttemptsPageController>
{
    protected override void ConstructInterface(LeagueAttemptsPageController controller)
    {
        base.ConstructInterface(controller);
        CornerButton.Clicked += controller.NavigateBackTapped;
        ActionButton.Clicked += controller.NextButtonTapped;

        var example = Contents.Add(new LeagueGrid(slotSize: 36) { Margin = new Insets(Bottom: 12) });
        // Nine sample slots, with three scores, one miss and five still open, so that each state
        // in the legend occurs in the grid.
        example.SetData([ScorePosted, ScorePosted, Missed, ScorePosted, Available, Available, Available, Available, Available]);
        AddHeading("league_tutorial.attempts_title").Text = KelvoStrings.Get("league_tutorial.attempts_description");
        Contents.Add(new CardBox(gap: 12)
        {
            Legend(KelvoSwatch.GreyWhite, size: 10, "league_tutorial.attempt_available"),
            Legend(KelvoSwatch.BrandGreen, size: 18, "league_tutorial.attempt_scored"),
            Legend(KelvoSwatch.BrandPink, size: 10, "league_tutorial.attempt_missed"),
        });
    }

    /// <summary>
    /// The dot sits in a box of fixed width 18, so the labels line up beside dots of size 10 and 18
    /// alike.
    /// </summary>
    private static Row Legend(Color color, float size, string key) => new(gap: 12)
    {
        new Node { Width = 18, Children = [new Node { Width = size, Height = size, Background = color, CornerRadius = 5 }] },
        new TranslatedLabel(key),
    };
}
