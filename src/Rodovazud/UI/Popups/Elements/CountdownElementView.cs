/*
 * Keeps a label showing the time to a fixed deadline, worked out afresh from the clock at each
 * render, so late updates add no drift.
 */
namespace Rodovazud.UI;

/// <summary>The time left until a deadline, in its two largest units even when one of them is zero.</summary>
public sealed class CountdownElementView : Label
{
    private readonly DateTime _deadline;
    private float _timeToUpdate;

    public CountdownElementView(DateTime deadline) : base(TextStyle.Display)
    {
        _deadline = deadline;
        Align = TextAlign.Center;
        this.WithSkinForeground("popup-accent");
        Render();
    }

    /// <summary>
    /// The first match wins, so larger units come first: 1 day and 5 minutes gives "1d 0h", 59
    /// minutes gives "59m 0s". Negative spans stop at zero.
    /// </summary>
    public static string TimeSpanToString(TimeSpan span) => span switch
    {
        { Ticks: < 0 } => "0m 0s",
        { Days: > 0 } => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m",
        _ => $"{span.Minutes}m {span.Seconds}s",
    };

    protected override void OnUpdate(float deltaTime)
    {
        _timeToUpdate -= deltaTime;
        if (_timeToUpdate <= 0)
        {
            _timeToUpdate = 1;
            Render();
        }
        App.Clock.WakeIn(_timeToUpdate);
    }

    private void Render() => Text = TimeSpanToString(_deadline - App.Clock.UtcNow);
}
