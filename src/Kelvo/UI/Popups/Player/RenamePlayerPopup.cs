/*
 * Connects the text entry layout to the rename controller. Capitals typed into the field come back
 * in lower case, and the current name appears only as the placeholder.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Asks for the player's new name.</summary>
public sealed class RenamePlayerPopup()
    : TextEntryPopup<RenamePlayerPopupController>("rename_player_popup.title", "rename_player_popup.description")
{
    public override void Setup(RenamePlayerPopupController controller)
    {
        base.Setup(controller);
        BindField(controller.Username, controller.UsernameFieldChanged);
        BindValidation(controller.UsernameError, controller.SubmitUsername);
        this.Bind(controller.Placeholder, text => Field.Placeholder = text);
    }
}
