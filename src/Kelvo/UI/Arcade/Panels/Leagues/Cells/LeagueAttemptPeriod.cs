namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A column of three attempts, under the room for the day's countdown.</summary>
public sealed class LeagueAttemptPeriod : Column, IView<LeagueAttemptPeriodController>
{
    private readonly Label _timeRemaining = new(TextStyle.Caption) { Bold = true, Fit = TextFit.Shrink };
    private readonly Row _countdown = new(gap: 4) { ContentHAlign = HAlign.Center };

    public LeagueAttemptPeriod() : base(gap: 6)
    {
        Flex = 1;
        _countdown.Children = [new Icon("clock", size: 14), _timeRemaining];
        Add(new Node { Height = 20, Children = [_countdown] });
    }

    public void Setup(LeagueAttemptPeriodController controller)
    {
        _countdown.BindActive(controller.DisplayTimeRemaining);
        _timeRemaining.Bind(controller.PeriodTimeRemaining);
        foreach (var data in new[] { controller.BlockData1, controller.BlockData2, controller.BlockData3 })
        {
            var block = Add(new LeagueAttemptBlock());
            block.Bind(data, block.SetData);
        }
    }
}
