namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The reward for verifying and the steps to take, above the button that leaves for Discord.</summary>
public sealed class DiscordVerifyPanel : PanelBehaviour<DiscordVerifyPanelController>
{
    protected override void ConstructInterface(DiscordVerifyPanelController controller)
    {
        Contents.Add(new DiscordVerifyDataSection(), controller.Data);
        Contents.Add(new DiscordVerifyRulesSection(), controller.Rules);
        var verify = AddFooter(
            new ArcadeStandardButton(KelvoStrings.Get("discord_verify_panel.verify")) { OnClicked = controller.VerifyOnDiscord });
        verify.Bind(controller.HasVerificationCode, verify.SetEnabled);
    }
}
