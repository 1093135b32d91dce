/*
 * Fills the shared field layout for deletion: two instructions, the second naming the word to
 * type, and a submit button that turns pink once the typed text matches.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Warns, and asks for the confirmation word.</summary>
public sealed class DeleteAccountPopup() : FieldPopup<DeleteAccountPopupController>(
    "delete_account_popup.title",
    "delete_account_popup.delete",
    KelvoStrings.Get("delete_account_popup.instructions1"),
    KelvoStrings.Get("delete_account_popup.instructions2", ("confirmationWord", DeleteAccountPopupController.ConfirmationWord)))
{
    public override void Setup(DeleteAccountPopupController controller)
    {
        base.Setup(controller);
        BindField(controller.ConfirmationString, controller.ConfirmationFieldChanged);
        // ErrorLabel is not bound here and stays inactive, so a wrong word shows only as a grey
        // button.
        BindSubmit(controller.IsConfirmed, KelvoSwatch.PinkDark40, controller.SubmitAccountForDeletion);
    }
}
