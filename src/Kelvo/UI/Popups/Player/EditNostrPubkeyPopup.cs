/*
 * Connects the text entry layout to the key's controller: edits go in, and the error that comes
 * back drives both the label under the field and the submit button.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Asks for the player's Nostr public key.</summary>
public sealed class EditNostrPubkeyPopup()
    : TextEntryPopup<EditNostrPubkeyPopupController>("edit_nostr_npub_popup.title", "edit_nostr_npub_popup.description")
{
    public override void Setup(EditNostrPubkeyPopupController controller)
    {
        base.Setup(controller);
        BindField(controller.PublicKey, controller.PubKeyFieldChanged);
        BindValidation(controller.PublicKeyError, controller.SubmitPubkey);
        this.Bind(controller.Placeholder, text => Field.Placeholder = text);
    }
}
