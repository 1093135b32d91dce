/*
 * Shows a league's banner with the attempt's text on it, both following the view model.
 */
namespace Rodovazud.UI;

/// <summary>The ribbon on the felt that names the attempt during a league round.</summary>
public sealed class LeagueAttemptBanner : Image
{
    private readonly Label _attemptText = new()
    {
        Bold = true, Align = TextAlign.Center, Fit = TextFit.Shrink, Margin = new Insets(Left: 48, Top: 30, Right: 48, Bottom: 8),
    };

    public LeagueAttemptBanner() => Add(_attemptText);

    public void Setup(LeagueAttemptBannerViewModel viewModel)
    {
        _attemptText.Bind(viewModel.AttemptText);
        this.Bind(viewModel.LeagueDisplayId, id =>
        {
            // Null has to be caught here, since GetBannerSprite would answer it with the indigo
            // banner.
            Visible = id is not null;
            Sprite = id is null ? null : LeagueAssets.GetBannerSprite(id);
        });
    }
}
