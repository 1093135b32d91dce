/*
 * Lays out the advanced settings as groups whose visibility follows the controller's observables:
 * the Nostr key, account deletion and the debug tools, then the live-ops viewer. Rows take their
 * text and action from the controller, and a row with its own condition can hide while its group
 * stays. When none of the three groups shows, an empty note stands in for them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The advanced settings' lists.</summary>
public sealed class SettingsPanel : PanelBehaviour<SettingsPanelController>
{
    protected override void ConstructInterface(SettingsPanelController controller)
    {
        Contents.Add(new SettingsGroup("settings_panel.heading_nostr")
        {
            SettingsRow.Copy("key", "settings_panel.nostr_key", controller.NostrPubkey, controller.CopyNostrPubkey)
                .When(controller.HasNostrPubkey),
            SettingsRow.Link("edit", "settings_panel.edit_nostr_key", controller.EditNostrPubkey),
        }).BindActive(controller.NostrPubkeyActive);

        var delete = SettingsRow.Link("trash", "settings_panel.delete_account", controller.DeleteAccount).InWarningColor();
        Contents.Add(new SettingsGroup { delete }).BindActive(controller.CanDeleteAccount);

        Contents.Add(new SettingsGroup("settings_panel.heading_debug")
        {
            SettingsRow.Copy("shield", "settings_panel.app_check_token", controller.AppCheckToken, controller.CopyAppCheckToken)
                .When(controller.ShowAppCheckButton),
            SettingsRow.Link("play", "settings_panel.ad_mediations", controller.ShowAdMediations).When(controller.ShowAdMediationsButton),
            SettingsRow.Link("play", "settings_panel.ad_creatives", controller.ShowAdCreativeDebugger)
                .When(controller.ShowAdCreativeDebuggerButton),
            SettingsRow.Link("refresh", "settings_panel.reset_smart_objects", controller.ResetLiveOpsKitSmartObjects)
                .When(controller.ShowLiveOpsViewer),
            SettingsRow.Link("refresh", "settings_panel.reset_profile_info", controller.ResetLiveOpsKitProfileInfo)
                .When(controller.ShowLiveOpsViewer),
        }).BindActive(controller.ShowDebugSection);

        // The viewer binds its own visibility to ShowLiveOpsViewer. That condition also turns on
        // ShowDebugSection, so the empty note below needs no fourth input for the viewer.
        Contents.Add(new LiveOpsViewer(), controller);

        var groupsShown = controller.NostrPubkeyActive.CombineLatest(controller.CanDeleteAccount, controller.ShowDebugSection);
        // With (false, true, false) the delete group shows and the note stays hidden; only three
        // times false brings it up. A new group needs its condition in this tuple too.
        Contents.Add(new EmptyState("settings_panel.nothing_here"))
            .BindActive(groupsShown.Map(shown => shown is (false, false, false)));
    }
}
