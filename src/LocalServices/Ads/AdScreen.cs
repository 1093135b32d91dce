/*
 * Shows one ad over the whole screen and tells its owner how it ended. OnUpdate advances the clock
 * and derives the bar, the picture's sway and the status text from it. Closing by the button or by
 * going back ends in OnBack, which raises Closed with whether the countdown had run out.
 */
namespace Pellora.LocalServices.Ads;

/// <summary>What an ad shows, and where it leads.</summary>
public sealed record AdCreative(string Title, string Slogan, string Picture, string Color, string Url);

/// <summary>A full-screen ad with a countdown. It can be closed at any time, but only counts as watched once that has run out.</summary>
public sealed class AdScreen : StandInScreen
{
    private readonly Label _status = new() { Name = "ad status", Bold = true, Flex = 1 };
    private readonly ProgressBar _bar = new() { Height = 4, Fill = App.Theme.Text };
    private readonly Image _picture;
    private readonly int _seconds;
    private readonly bool _isRewarded;
    private float _elapsed;

    public AdScreen(AdCreative creative, int seconds, bool isRewarded)
    {
        (_seconds, _isRewarded) = (seconds, isRewarded);
        _picture = new Image(creative.Picture, size: 176) { Margin = new Insets(Bottom: 16) };
        Background = Color.TryParseHtml(creative.Color, out var color) ? Fill.Vertical(color, App.Theme.Backdrop) : App.Theme.Backdrop;
        Add(new Column(gap: 8)
        {
            Width = Screen.ReferenceSize.X,
            Padding = Theme.Gutter,
            Children =
            [
                new Row(gap: 8) { _status, LocalPlayBadge(), new IconButton("close") { Name = "close ad", OnClicked = OnBack } },
                _bar,
                new Spacer(),
                _picture,
                new Label(creative.Title, TextStyle.Display) { Align = TextAlign.Center },
                new Label(creative.Slogan) { Align = TextAlign.Center },
                new Spacer(),
                new PillButton("Learn more", ButtonStyle.Light) { OnClicked = () => Follow(creative.Url) },
                new Label("A make-believe ad. Nothing is tracked.", TextStyle.Caption) { Align = TextAlign.Center, Muted = true },
            ],
        });
    }

    public event Action? Clicked;

    /// <summary>Raised with whether the ad had run to its end.</summary>
    public event Action<bool>? Closed;

    /// <summary>
    /// With zero seconds this holds from the start, which also keeps OnUpdate from dividing by
    /// zero.
    /// </summary>
    private bool IsWatchedOut => _elapsed >= _seconds;

    protected override void OnUpdate(float deltaTime)
    {
        _elapsed = Math.Min(_elapsed + deltaTime, _seconds);
        // After 1.5 of 5 seconds the bar stands at 0.3 and the status counts 4s, since the
        // remaining 3.5 is rounded up.
        _bar.Value = IsWatchedOut ? 1 : _elapsed / _seconds;
        // Makes three full swings of up to 6 either way over the ad, and is back upright when the
        // bar reaches 1.
        _picture.Rotation = 6 * MathF.Sin(_bar.Value * 3 * MathF.Tau);
        _status.Text = IsWatchedOut
            ? _isRewarded ? "Reward earned" : "Ad"
            : $"{(_isRewarded ? "Reward" : "Ad ends")} in {MathF.Ceiling(_seconds - _elapsed)}s";
    }

    protected override void OnBack()
    {
        Close();
        Closed?.Invoke(IsWatchedOut);
    }

    /// <summary>
    /// Following the link does not close the ad or count as watching it.
    /// </summary>
    private void Follow(string url)
    {
        Clicked?.Invoke();
        App.OpenUrl(url);
    }
}
