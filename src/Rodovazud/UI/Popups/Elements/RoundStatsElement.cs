/*
 * Stacks a caption, the score, an optional best score and a tinted tickets row. The constructor
 * builds all four and then decides how the score appears: counted up, set at once, or left at its
 * initial zero. Both ways of showing it write through ShowScore, so the digits are grouped alike.
 */
namespace Rodovazud.UI;

/// <summary>A round's score, which may count up, over the tickets it earned.</summary>
public sealed class RoundStatsElement : Column
{
    private const int CountSteps = 60;

    private readonly Label _scoreText = new("0", TextStyle.Display) { Name = "round_score", Align = TextAlign.Center, FontSize = 42 };

    public RoundStatsElement(RoundStatsElementTraits traits)
    {
        var caption = new GameTextTranslator("round_stats.score", TextStyle.Caption) { Bold = true, Align = TextAlign.Center };
        var bestScoreText = new Label(traits.BestScore.Grouped()) { Name = "best_score", Bold = true };
        var ticketsText = new Label(traits.Tickets.Grouped(), TextStyle.Display) { Name = "round_tickets" };
        // The best score row is always built, and Active hides it when it is not wanted.
        var best = new Row(gap: 6)
        {
            Active = traits.DisplayBestScore,
            ContentHAlign = HAlign.Center,
            Children = [new GameTextTranslator("round_stats.best_score"), bestScoreText],
        };
        var tickets = new Row(gap: 10)
        {
            Height = 68,
            Margin = new Insets(Top: 14),
            CornerRadius = 16,
            Background = KelvoSwatch.BrandPurple.WithAlpha(0.09f),
            Foreground = KelvoSwatch.BrandPurple,
            ContentHAlign = HAlign.Center,
            Children = [TableArt.Image("flying_ticket", 44), ticketsText],
        };
        Children = [caption, _scoreText.WithSkinForeground("popup-accent"), best, tickets];
        this.WithSkinForeground("popup-text");

        // A score of zero matches neither branch, and the label keeps the "0" it was created with.
        if (traits is { Score: > 0, AnimateScore: true })
            CountUp(traits.Score);
        else if (traits.Score > 0)
            ShowScore(traits.Score);
    }

    private void ShowScore(int score) => _scoreText.Text = score.Grouped();

    /// <summary>
    /// Multiplying before dividing makes the last step land on the exact score: for 250, step 30
    /// shows 7500 / 60 = 125 and step 60 shows 250.
    /// </summary>
    private void CountUp(int score) => new Sequence(this)
        .AppendInterval(0.1f)
        .Append(this.TweenTo(() => 0, step => ShowScore((int)step * score / CountSteps), CountSteps, 1).SetEase(Ease.Linear))
        .AppendCallback(() => _scoreText.Scale = new Vector2(1.5f))
        .Append(_scoreText.ScaleTo(1, 0.6f));
}
