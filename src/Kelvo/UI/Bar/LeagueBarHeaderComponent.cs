/*
 * Centres a trophy and one line of text, which the controller supplies ready to show, for a
 * running league and an ended one alike.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The countdown to the league's end.</summary>
public sealed class LeagueBarHeaderComponent : Row, IView<LeagueBarHeaderComponentController>
{
    /// <summary>
    /// Shrinks to fit, as the translated sentence varies in length.
    /// </summary>
    private readonly Label _roundEnds = new() { Name = "league_countdown", Bold = true, Fit = TextFit.Shrink };

    public LeagueBarHeaderComponent() : base(gap: 8)
    {
        ContentHAlign = HAlign.Center;
        Children = [new Icon("trophy", size: 20) { Color = KelvoSwatch.BrandYellow }, _roundEnds];
    }

    public void Setup(LeagueBarHeaderComponentController controller) => _roundEnds.Bind(controller.RoundEndsText);
}
