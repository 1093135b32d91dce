/*
 * Lays out the account screen as four groups of rows and wires each row to a method or observable
 * of the controller. Link rows run an action, while Copy rows also show a value and briefly
 * confirm the copy. Rows with a When condition are always created and only switched on or off, so
 * signing in or out changes the list without rebuilding it.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The account panel's lists.</summary>
public sealed class AccountPanel : PanelBehaviour<AccountPanelController>
{
    protected override void ConstructInterface(AccountPanelController controller)
    {
        // Built ahead of its group because Link takes a fixed caption key, while this caption has
        // to follow the notification state. The binding replaces the initial text with the action
        // that a tap would now perform.
        var push = SettingsRow.Link("bell", "account_panel.enable_push_notifications", controller.TogglePushNotifications);
        push.Caption.Bind(controller.PushNotificationsEnabled.Map(isEnabled =>
            KelvoStrings.Get(isEnabled ? "account_panel.disable_push_notifications" : "account_panel.enable_push_notifications")));

        // The sign-in and sign-out rows have opposite conditions, so a user sees one or the other.
        // The Discord row appears together with sign-out.
        Contents.Add(new SettingsGroup("account_panel.heading_profile")
        {
            SettingsRow.Copy("user", "account_panel.player_name", controller.PlayerName, controller.CopyPlayerName),
            SettingsRow.Link("edit", "account_panel.edit_player_name", controller.EditPlayerName),
            SettingsRow.Link("trophy", "account_panel.view_prizes", controller.ShowPrizes),
            SettingsRow.Link("star", "account_panel.sign_in", controller.SignIn).When(controller.CanSignIn),
            SettingsRow.Link("check", "account_panel.verify_on_discord", controller.VerifyOnDiscord).When(controller.CanVerifyOnDiscord),
            SettingsRow.Link("sign_out", "account_panel.sign_out", controller.SignOutAccount).When(controller.CanSignOut),
        });
        Contents.Add(new SettingsGroup("account_panel.heading_preferences")
        {
            push,
            SettingsRow.Link("shield", "account_panel.manage_privacy", controller.ManagePrivacySettings),
            SettingsRow.Link("settings", "account_panel.advanced_settings", controller.ShowAdvancedSettings),
        });
        Contents.Add(new SettingsGroup("account_panel.heading_community")
        {
            SettingsRow.Link("chat", "account_panel.discord", controller.OpenDiscord),
            SettingsRow.Link("send", "account_panel.telegram", controller.OpenTelegram),
            SettingsRow.Link("megaphone", "account_panel.twitter", controller.OpenTwitter),
            SettingsRow.Link("users", "account_panel.facebook", controller.OpenFacebook),
        });
        // The terms row shows only while the tournament is valid, since opening the terms needs an
        // event id. The version strings are constant for the panel, so Observable.Just wraps them
        // to suit Copy, which expects an observable.
        Contents.Add(new SettingsGroup("account_panel.heading_about")
        {
            SettingsRow.Link("lock", "account_panel.privacy_policy", controller.ShowPrivacyPolicy),
            SettingsRow.Link("document", "account_panel.terms", controller.ShowTermsAndConditions).When(controller.HasValidTournament),
            SettingsRow.Copy("key", "account_panel.user_id", controller.UserId, controller.CopyUserId),
            SettingsRow.Copy("info", "account_panel.version", Observable.Just(controller.VersionNumber), controller.CopyVersionNumber),
            SettingsRow.Copy(
                "info", "account_panel.kelvo_version", Observable.Just(controller.EngineVersion), controller.CopyKelvoVersion),
        });
    }
}
