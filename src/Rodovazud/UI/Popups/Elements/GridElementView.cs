/*
 * Frames the league grid in a padded, rounded tile and feeds it a static view model built from the
 * given attempts.
 */
namespace Rodovazud.UI;

/// <summary>The attempt grid on a dark tile.</summary>
public sealed class GridElementView : Node
{
    public GridElementView(GridElementTraits traits)
    {
        (Padding, CornerRadius, HAlign) = (12, 18, HAlign.Center);
        this.WithSkinBackground("popup-title");
        Add(new LeagueGridView(cellSize: 18, gap: 4)).Setup(new StaticLeagueGridViewModel(traits.Grid, traits.ActiveAttemptNumber));
    }
}
