namespace Zarvo.Kelvo.UI;

/// <summary>A popup whose field is checked as it is typed, with the error under it.</summary>
public abstract class TextEntryPopup(string titleKey, string descriptionKey)
    : FieldPopup<TextEntryPopupController>(titleKey, "popup.submit", KelvoStrings.Get(descriptionKey))
{
    public override void Setup(TextEntryPopupController controller)
    {
        base.Setup(controller);
        BindField(controller.Text, controller.FieldChanged);
        BindSubmit(controller.Error.Map(error => error == ""), KelvoSwatch.BrandBlue, controller.Submit);
        this.Bind(controller.Placeholder, text => Field.Placeholder = text);
        ErrorLabel.Bind(controller.Error);
        ErrorLabel.BindActive(controller.Error.Map(error => error != ""));
    }
}

/// <summary>Asks for the player's new name.</summary>
public sealed class RenamePlayerPopup() : TextEntryPopup("rename_player_popup.title", "rename_player_popup.description");

/// <summary>Asks for the player's Nostr public key.</summary>
public sealed class EditNostrPubkeyPopup() : TextEntryPopup("edit_nostr_npub_popup.title", "edit_nostr_npub_popup.description");
