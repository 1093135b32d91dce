namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One attempt: its score once it has one, until then a mark in the colour of its state.</summary>
public sealed class LeagueAttemptBlock : Node
{
    private readonly Icon _icon = new("cards", size: 20);
    private readonly Label _score = new() { Bold = true, Align = TextAlign.Center, Fit = TextFit.Shrink };

    public LeagueAttemptBlock()
    {
        Height = 40;
        Background = KelvoSwatch.Darken60;
        CornerRadius = 8;
        Children = [_icon, _score];
    }

    public void SetData(LeagueAttemptBlockData? data)
    {
        _score.Active = data?.State == DailyGroupAttempt.AttemptState.ScorePosted;
        _score.Text = data?.Score;
        _score.Color = data is { IsTopScore: true } ? KelvoSwatch.BrandGreen : KelvoSwatch.GreenDark60;
        _icon.Active = !_score.Active;
        _icon.Color = data?.State switch
        {
            DailyGroupAttempt.AttemptState.Missed => KelvoSwatch.PinkDark40,
            DailyGroupAttempt.AttemptState.Available => KelvoSwatch.GreyWhite,
            _ => KelvoSwatch.Grey60,
        };
    }

    /// <summary>What the block shows of an attempt.</summary>
    public sealed class LeagueAttemptBlockData(DailyGroupAttempt attempt)
    {
        public DailyGroupAttempt.AttemptState State => attempt.State;

        public string Score => (attempt.Score ?? 0).Grouped();

        /// <summary>One of the three that count towards the league score.</summary>
        public bool IsTopScore => attempt.IsTopScore;
    }
}
