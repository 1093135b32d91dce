/*
 * Derives the steps from the player's verification state and handles copying the code. The
 * button's words are kept here rather than in the copy row, so they survive when the rows are
 * rebuilt.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The steps of verifying, and the code to copy.</summary>
public sealed class DiscordVerifyRulesSectionController(KelvoCore core, KelvoServices services)
{
    private readonly Variable<string> _copyText = new(KelvoStrings.Get("discord_verify_panel.copy"));

    public IObservable<IReadOnlyList<string>> DiscordVerifyRules => services.CloudProfile.DiscordVerification.Map(GenerateRules);
    public IReadableData<string> VerificationCode => services.DiscordVerifyService.VerificationCode;
    public IObservable<bool> HasVerificationCode => services.DiscordVerifyService.HasVerificationCode;
    public IObservable<string> CopyStatusText => _copyText;

    public void CopyVerificationCode()
    {
        App.Clipboard = VerificationCode.Value;
        // Nothing sets the text back, so it stays at "copied" for as long as this controller is
        // used.
        _copyText.Value = KelvoStrings.Get("discord_verify_panel.copied");
    }

    private string[] GenerateRules(DiscordVerificationData verification)
    {
        // A verified player skips "three". The cells are numbered by position, so "four" then
        // appears as step 3.
        string[] steps = verification.IsVerified ? ["one", "two", "four"] : ["one", "two", "three", "four"];
        return Array.ConvertAll(steps, step => KelvoStrings.Get(
            "discord_verify_panel.rule_" + step,
            ("tickets", core.GameBootupConfig.TicketsForVerifyOnDiscord.Grouped()),
            ("gameName", core.KelvoConfig.GameName)));
    }
}
