/*
 * Lays out an alert as a column of texts above a column of buttons, and ties each to a stream or
 * handler of its controller. The constructor builds the tree and Setup then connects it, so the
 * controller must hold its data for the texts to show. CustomAlertPopup reuses both steps and puts
 * its widget into Body, under the description.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>An alert's texts and buttons.</summary>
public class CommonAlertPopup : PopupBase<CommonAlertPopupController>
{
    private readonly Label _title = new(TextStyle.Title) { Align = TextAlign.Center, Fit = TextFit.Balance };
    private readonly Label _description = new() { Align = TextAlign.Center, Fit = TextFit.Balance, Muted = true };
    private readonly PillButton _primary = new() { Name = "alert_primary" };
    private readonly PillButton _secondary = new(style: ButtonStyle.Secondary) { Name = "alert_secondary" };

    public CommonAlertPopup()
    {
        _primary.Padding = _secondary.Padding = Insets.Symmetric(horizontal: 12);
        Body = new Column(gap: 12) { _title, _description };
        // Body alone is in the scroll view, so the buttons do not scroll away with a long text.
        Children = [new ScrollView(Body), new Column(gap: 8) { Margin = new Insets(Top: 8), Children = [_primary, _secondary] }];
    }

    protected Column Body { get; }

    public override void Setup(CommonAlertPopupController controller)
    {
        base.Setup(controller);
        _title.Bind(controller.Title);
        // The controller turns a null title into "", so this one test hides the label for both.
        _title.BindActive(controller.Title.Map(text => text != ""));
        _description.Bind(controller.Description);
        _description.BindActive(controller.Description.Map(text => text != ""));
        _primary.Bind(controller.PrimaryButtonTitle);
        _primary.Label.BindColor(controller.PrimaryButtonTitleColor);
        _primary.BindBackground(controller.PrimaryButtonColor);
        _primary.Clicked += controller.PrimaryButtonTapped;
        _secondary.Bind(controller.SecondaryButtonTitle);
        _secondary.BindActive(controller.HasSecondaryButton);
        _secondary.Clicked += controller.SecondaryButtonTapped;
    }
}
