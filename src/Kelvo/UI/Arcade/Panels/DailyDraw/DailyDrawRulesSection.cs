/*
 * Lists the rules as numbered cells above a button to the full terms, and is active only while the
 * tournament is valid.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The numbered rules of the draw.</summary>
public sealed class DailyDrawRulesSection() : TitledCard("daily_draw_panel.rules_title"), IView<DailyDrawRulesSectionController>
{
    public void Setup(DailyDrawRulesSectionController controller)
    {
        this.BindActive(controller.HasValidTournament);
        // Title is listed again because the assignment covers all of the card's children.
        // Numbering starts at 1, so index 0 becomes rule 1.
        Children =
        [
            Title,
            .. controller.DailyDrawRules.Select((rule, index) => new NumberedRuleCell(index + 1, rule)),
            new PillButton(KelvoStrings.Get("daily_draw_panel.view_full_rules"), ButtonStyle.Secondary)
            {
                OnClicked = controller.ShowTermsAndConditions,
            },
        ];
    }
}
