/*
 * Exposes the terms service's text and, on construction, asks the service to refresh it for the
 * given draw.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The terms of one draw.</summary>
public sealed class TermsConditionsPanelController : PanelControllerBase
{
    public TermsConditionsPanelController(ArcadeFactoryStack stack, KelvoServices services, string eventId) : base(stack)
    {
        UseStandardHeader(KelvoStrings.Get("terms_conditions_panel.terms_title"));
        TermsText = services.TermsConditionsService.TermsText;
        // No result is taken from this call. New terms reach the panel only through TermsText,
        // which is the service's own observable and not one made for this panel.
        services.TermsConditionsService.RefreshTermsConditions(eventId);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.TermsConditions;
    public override string PanelName => "panel_terms_conditions";
    public IObservable<string> TermsText { get; }
}
