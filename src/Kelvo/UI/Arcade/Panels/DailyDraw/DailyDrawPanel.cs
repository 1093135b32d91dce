namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The daily draw's sections under a pink glow.</summary>
public sealed class DailyDrawPanel : PanelBehaviour<DailyDrawPanelController>
{
    protected override void ConstructInterface(DailyDrawPanelController controller)
    {
        var glow = App.Resources.Sprite("Images/Prizes/glow_pink");
        Backdrop.Add(new ScrollingPinnedImage(Scroll, glow) { Height = 420, Fit = ImageFit.Stretch });
        Contents.Add(new DailyDrawStatsSection(), controller.DailyDrawStatsSectionController);
        Contents.Add(new DailyDrawSurveySection(), controller.DailyDrawSurveySectionController);
        Contents.Add(new DailyDrawRulesSection(), controller.DailyDrawRulesSectionController);
        Contents.Add(new DailyDrawPrizesSection(), controller.DailyDrawPrizesSectionController);
        Contents.Add(new DailyDrawHelpSection(), controller.DailyDrawHelpSectionController);
    }
}
