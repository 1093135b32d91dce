/*
 * Lays out two labels, a link and two buttons, which stay without their texts or handlers until
 * Setup connects them to the controller. Only the button captions are fixed at construction.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>What agreeing means, the link to the policy and the two answers.</summary>
public sealed class PrivacyPolicySection : Column
{
    private readonly Label _privacyLabel1 = new() { Align = TextAlign.Center, Muted = true };
    private readonly PillButton _privacyUrl = new(style: ButtonStyle.Plain) { Height = 32, Foreground = KelvoSwatch.PinkLight40 };
    private readonly Label _privacyLabel2 = new() { Align = TextAlign.Center, Muted = true, Margin = new Insets(Bottom: 16) };
    private readonly PillButton _agree = new(KelvoStrings.Get("privacy_panel.agree"));
    private readonly PillButton _disagree = new(KelvoStrings.Get("privacy_panel.disagree"), ButtonStyle.Secondary);

    public PrivacyPolicySection() : base(gap: 8) => Children = [_privacyLabel1, _privacyUrl, _privacyLabel2, _agree, _disagree];

    /// <summary>
    /// Meant to be called once per section: the handlers are added, not replaced, so a second call
    /// would make one click answer twice. The link shows the policy's address as its caption.
    /// </summary>
    public void Setup(PrivacyController controller)
    {
        _privacyLabel1.Text = controller.PrivacyLabelText1;
        _privacyUrl.Text = controller.PrivacyUrl;
        _privacyLabel2.Text = controller.PrivacyLabelText2;
        _privacyUrl.Clicked += controller.OnPrivacyPolicyClick;
        _agree.Clicked += controller.OnAgreeClick;
        _disagree.Clicked += controller.OnDisagreeClick;
    }
}
