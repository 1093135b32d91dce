/*
 * Starts fetching a code as soon as the panel is built, and reports a failure in an alert. The
 * code lives in the verification service, from which the footer button, the copy row and the
 * analytics read it. There are two ways out: the header's close action also clears the code, while
 * going on to Discord leaves it in place.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Fetches a verification code, and sends the player to Discord with it.</summary>
public sealed class DiscordVerifyPanelController : PanelControllerBase
{
    private readonly KelvoCore _core;
    private readonly DiscordVerifyService _service;

    public DiscordVerifyPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services) : base(stack)
    {
        (_core, _service) = (core, services.DiscordVerifyService);
        UseHeader(new StandardHeaderController(PanelStackingAnimation, CurrentBehaviourType, core, services, CloseAndForgetCode))
            .SetTitle(KelvoStrings.Get("discord_verify_panel.title"));
        Data = new(core, services);
        Rules = new(core, services);
        // Comes last because the method reads the fields assigned above. It is not awaited, so the
        // panel opens without a code and HasVerificationCode reports when one is there.
        GenerateVerificationCode().Forget();
    }

    public override ArcadePanelType PanelType => ArcadePanelType.DiscordVerify;
    public override string PanelName => "panel_discord_verify";
    public IObservable<bool> HasVerificationCode => _service.HasVerificationCode;
    public DiscordVerifyDataSectionController Data { get; }
    public DiscordVerifyRulesSectionController Rules { get; }

    public void VerifyOnDiscord()
    {
        RequestClosePanel();
        var config = _core.GameBootupConfig;
        // Without a verification address the player is sent to the support server, and no
        // verification is logged.
        if (config.DiscordVerifyUrl == "")
        {
            SupportUtility.OpenDiscord(config.DiscordSupportUrl);
            return;
        }

        AnalyticsManager.LogDiscordVerify(_service.VerificationCode.Value);
        App.OpenUrl(SupportUtility.DiscordLink(config.DiscordVerifyUrl));
    }

    /// <summary>
    /// Handed to the header above; VerifyOnDiscord closes the panel without it, so the code
    /// outlasts the trip to Discord.
    /// </summary>
    private void CloseAndForgetCode()
    {
        RequestClosePanel();
        _service.ClearVerificationCode();
    }

    private async Task GenerateVerificationCode()
    {
        if ((await _service.GenerateVerificationCode()).IsSuccess)
            return;
        _core.PopupsStack.ShowAlert(
            KelvoStrings.Get("discord_verify_panel.error_title"),
            KelvoStrings.Get("discord_verify_panel.error_message"),
            KelvoStrings.Get("discord_verify_panel.error_ok"));
    }
}
