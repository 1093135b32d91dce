/*
 * Checks the key at each edit and sends it to the Nostr service on submit. Text and error live
 * together in one CheckedText, which the view reads through PublicKey and PublicKeyError. A
 * successful save closes the popup, while a refusal becomes the field's error and leaves it open.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Enters or replaces the player's Nostr public key.</summary>
public sealed class EditNostrPubkeyPopupController(KelvoCore core, KelvoServices services) : PopupBaseController(core.PopupsStack)
{
    private readonly CheckedText _publicKey = new(ValidatePubkey);

    public IReadableData<string> PublicKey => _publicKey.Text;

    public IObservable<string> PublicKeyError => _publicKey.Error;

    public IObservable<string> Placeholder => Observable.Just("");

    /// <summary>Spaces around a pasted key do not count.</summary>
    public static string ValidatePubkey(string text) => text.Trim() switch
    {
        "" => KelvoStrings.Get("edit_nostr_npub_popup.npub_is_empty"),
        var key when key.StartsWith("npub", StringComparison.Ordinal) => "",
        _ => KelvoStrings.Get("edit_nostr_npub_popup.starts_npub"),
    };

    public void PubKeyFieldChanged(string text) => _publicKey.Edit(text);

    public void SubmitPubkey()
    {
        // An untouched field has no error yet, so submit is enabled; this check is what reports
        // the empty key.
        if (!_publicKey.Check())
            return;
        core.JobRunner.Run("edit_nostr_pubkey", async () =>
        {
            // Trimmed as in the check: " npub1x " passes and is sent as "npub1x".
            var (success, message) = await services.NostrService.EditNostrPubkey(PublicKey.Value.Trim());
            if (success)
                ClosePopup();
            else
                _publicKey.Refuse(message);
        });
    }
}
