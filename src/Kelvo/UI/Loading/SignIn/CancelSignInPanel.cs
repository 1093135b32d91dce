/*
 * Puts a title and a cancel button on the alert's card, and forwards the click to the controller,
 * which runs the cancel action it was given, if there is one.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Says that a sign-in is under way, and offers to cancel it.</summary>
public sealed class CancelSignInPanel : AlertPanelBase<CancelSignInController>
{
    private readonly ArcadeStandardButton _cancel = new(KelvoStrings.Get("cancel_sign_in_popup.cancel"));

    public CancelSignInPanel() : base("Images/Branding/game_icon")
    {
        Card.Add(new TranslatedLabel("cancel_sign_in_popup.title", TextStyle.Title) { Align = TextAlign.Center });
        Card.Add(_cancel);
    }

    public override void Setup(CancelSignInController controller)
    {
        base.Setup(controller);
        _cancel.Clicked += controller.OnCancelClick;
    }
}
