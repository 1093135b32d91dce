/*
 * Shows the code, or a text in its place while it is empty, beside a button that copies it. The
 * code, the button's state and its words all come from the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The verification code and the button that copies it.</summary>
public sealed class DiscordVerifyCopy : Row, IView<DiscordVerifyRulesSectionController>
{
    private readonly Label _code = new(TextStyle.Title) { Name = "verification_code", Flex = 1, Fit = TextFit.Shrink };
    private readonly ArcadeStandardButton _copy = new(type: ArcadeStandardButton.ButtonType.Secondary) { Height = 40, MinWidth = 104 };

    public DiscordVerifyCopy() : base(gap: 8)
    {
        (Background, CornerRadius, Padding) = (KelvoSwatch.GreyBlack, Corners.Round, new Insets(24, 8, 8, 8));
        Children = [_code, _copy];
    }

    public void Setup(DiscordVerifyRulesSectionController controller)
    {
        _code.Bind(controller.VerificationCode.Map(code => code == "" ? KelvoStrings.Get("discord_verify_panel.no_code") : code));
        // Keeps the button disabled while there is no code to copy.
        _copy.Bind(controller.HasVerificationCode, _copy.SetEnabled);
        _copy.Bind(controller.CopyStatusText);
        // Adds a handler on each call, so Setup belongs once to an instance; the rules section
        // makes a new row for each layout.
        _copy.Clicked += controller.CopyVerificationCode;
    }
}
