namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The small print under a duel's result.</summary>
public sealed class DuelResultFooterComponent : Row, IView<DuelResultFooterComponentController>
{
    // Some cultures set a narrow space before AM and PM, which the font lacks.
    public void Setup(DuelResultFooterComponentController controller) => Children =
    [
        new Figure("duel_result.match_date", new Label(controller.MatchDate.Replace('\u202F', ' '), TextStyle.Caption)) { Flex = 1 },
        new Figure("duel_result.match_id", new Label(controller.MatchId, TextStyle.Caption)) { ContentHAlign = HAlign.Right },
    ];
}
