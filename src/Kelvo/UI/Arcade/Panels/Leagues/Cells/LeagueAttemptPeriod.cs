/*
 * Builds a row of three equally wide attempt blocks and a countdown, each bound to the controller.
 * The children are created in Setup and not in the constructor, so every call adds another set.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A row of three attempts, as in the attempt grid, beside the room for the day's countdown.</summary>
public sealed class LeagueAttemptPeriod() : Row(gap: 6), IView<LeagueAttemptPeriodController>
{
    public void Setup(LeagueAttemptPeriodController controller)
    {
        foreach (var data in new[] { controller.BlockData1, controller.BlockData2, controller.BlockData3 })
        {
            var block = Add(new LeagueAttemptBlock { Flex = 1 });
            block.Bind(data, block.SetData);
        }

        var timeRemaining = new Label(TextStyle.Caption) { Bold = true, Align = TextAlign.Center, Fit = TextFit.Shrink };
        var countdown = new Column(gap: 2) { new Icon("clock", size: 18), timeRemaining };
        // Only the inner column is switched off, so this 60-unit node keeps its width and the
        // blocks line up across periods.
        Add(new Node { Width = 60, Margin = new Insets(Left: 4), ContentVAlign = VAlign.Center, Children = [countdown] });
        timeRemaining.Bind(controller.PeriodTimeRemaining);
        countdown.BindActive(controller.DisplayTimeRemaining);
    }
}
