/*
 * Shows a title and a start button while the survey service is available; Setup ties the button's
 * state and click to the controller, which makes the request.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The small card that offers a survey task.</summary>
public sealed class DailyDrawSurveySection : HubCard, IView<DailyDrawSurveySectionController>
{
    private readonly Label _title = new(TextStyle.Figure);
    private readonly PillButton _start = new(KelvoStrings.Get("vetto.start"), ButtonStyle.Light) { Name = "start_survey", Height = 40 };

    public DailyDrawSurveySection() : base(CardStyle.Blue) => Content = new Row(gap: 12)
    {
        new Column(gap: 2) { Flex = 1, Children = [_title, new TranslatedLabel("vetto.card_subtitle", TextStyle.Caption)] },
        _start,
    };

    public void Setup(DailyDrawSurveySectionController controller)
    {
        // Bound, so the card can come and go while its parent stays open.
        this.BindActive(controller.IsAvailable);
        // Assigned once, as the title is fixed when the controller is built.
        _title.Text = controller.Title;
        _start.BindInteractable(controller.CanStart);
        _start.BindClick(controller.StartTask);
    }
}
