/*
 * Backs the result panel for the one duel handed to it. The same duel feeds both the section with
 * scores and prizes and the footer with date and id, and this controller owns the section and
 * footer controllers it creates.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The panel that looks back on a claimed duel.</summary>
public sealed class DuelResultPanelController : PanelControllerBase
{
    public DuelResultPanelController(ArcadeFactoryStack stack, KelvoServices services, DuelMatchData duel) : base(stack)
    {
        UseStandardHeader("");
        CustomFooterController = Own(new CustomFooterController(new DuelResultFooterComponentController(duel)));
        DuelResultDataSectionController = Own(new DuelResultDataSectionController(services, duel));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.DuelResult;
    public override string PanelName => "panel_duel_result";
    public CustomFooterController CustomFooterController { get; }
    public DuelResultDataSectionController DuelResultDataSectionController { get; }
}
