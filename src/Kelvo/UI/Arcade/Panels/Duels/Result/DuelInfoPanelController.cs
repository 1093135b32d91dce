/*
 * Backs the current duel's panel with a standard header and one section controller. No duel is
 * passed in, because that section follows the betting service's current one by itself.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The panel about the duel on the table.</summary>
public sealed class DuelInfoPanelController : PanelControllerBase
{
    public DuelInfoPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services) : base(stack)
    {
        UseStandardHeader("");
        DuelInfoDataSectionController = Own(new DuelInfoDataSectionController(core, services));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.DuelInfo;
    public override string PanelName => "panel_duel_info";
    public DuelInfoDataSectionController DuelInfoDataSectionController { get; }
}
