/*
 * Creates the five section controllers that DailyDrawPanel pairs with their views. Each receives
 * only the dependencies it uses: those that get the factory stack are the figures and the rules,
 * while the help section needs just the core. All are made in the constructor, so they exist
 * before the interface is constructed.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The daily draw in full: its figures, a way to more tickets, its rules, its prizes and where to get help.</summary>
public sealed class DailyDrawPanelController : PanelControllerBase
{
    public DailyDrawPanelController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services) : base(factoryStack)
    {
        UseStandardHeader("");
        DailyDrawStatsSectionController = new(factoryStack, core, services);
        DailyDrawSurveySectionController = new(core, services);
        DailyDrawRulesSectionController = new(factoryStack, core, services);
        // This controller subscribes to the tournament data, so it is passed through Own to be
        // tied to the panel.
        DailyDrawPrizesSectionController = Own(new DailyDrawPrizesSectionController(core, services));
        DailyDrawHelpSectionController = new(core);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.DailyDraw;
    public override string PanelName => "panel_daily_draw";
    public DailyDrawStatsSectionController DailyDrawStatsSectionController { get; }
    public DailyDrawSurveySectionController DailyDrawSurveySectionController { get; }
    public DailyDrawRulesSectionController DailyDrawRulesSectionController { get; }
    public DailyDrawPrizesSectionController DailyDrawPrizesSectionController { get; }
    public DailyDrawHelpSectionController DailyDrawHelpSectionController { get; }
}
