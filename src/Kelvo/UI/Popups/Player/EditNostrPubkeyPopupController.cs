namespace Zarvo.Kelvo.UI;

/// <summary>Enters or replaces the player's Nostr public key.</summary>
public sealed class EditNostrPubkeyPopupController(KelvoCore core, KelvoServices services) : TextEntryPopupController(core.PopupsStack)
{
    public static string ValidatePubkey(string text) =>
        text == "" ? KelvoStrings.Get("edit_nostr_npub_popup.npub_is_empty")
        : text.StartsWith("npub", StringComparison.Ordinal) ? ""
        : KelvoStrings.Get("edit_nostr_npub_popup.starts_npub");

    protected override string Validate(string text) => ValidatePubkey(text);

    protected override void Submit(string text) => core.JobRunner.Run("edit_nostr_pubkey", async () =>
    {
        var (success, message) = await services.NostrService.EditNostrPubkey(text);
        if (success)
            ClosePopup();
        else
            ShowError(message);
    });
}
