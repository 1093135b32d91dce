/*
 * Binds one text to both a spinner and a label, so the spinner disappears with the first text that
 * is not empty.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A draw's terms, with a spinner until they arrive.</summary>
public sealed class TermsConditionsPanel : PanelBehaviour<TermsConditionsPanelController>
{
    protected override void ConstructInterface(TermsConditionsPanelController controller)
    {
        Contents.Add(new Spinner { Margin = new Insets(Top: 48) }).BindActive(controller.TermsText.Map(text => text == ""));
        // RichText makes markup in the terms take effect instead of showing as tags.
        Contents.Add(new Label { Name = "terms", RichText = true }).Bind(controller.TermsText);
    }
}
