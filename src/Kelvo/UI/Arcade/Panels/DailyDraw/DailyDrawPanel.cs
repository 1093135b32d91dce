/*
 * Assembles the daily draw panel by pairing each section's view with its controller; the order of
 * the calls is the order of the sections.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The daily draw's sections under a pink glow.</summary>
public sealed class DailyDrawPanel : PanelBehaviour<DailyDrawPanelController>
{
    protected override void ConstructInterface(DailyDrawPanelController controller)
    {
        // The glow goes into the backdrop, not the contents, and is given the panel's scroll.
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandPink));
        Contents.Add(new DailyDrawStatsSection(), controller.DailyDrawStatsSectionController);
        Contents.Add(new DailyDrawSurveySection(), controller.DailyDrawSurveySectionController);
        Contents.Add(new DailyDrawRulesSection(), controller.DailyDrawRulesSectionController);
        Contents.Add(new DailyDrawPrizesSection(), controller.DailyDrawPrizesSectionController);
        Contents.Add(new DailyDrawHelpSection(), controller.DailyDrawHelpSectionController);
    }
}
