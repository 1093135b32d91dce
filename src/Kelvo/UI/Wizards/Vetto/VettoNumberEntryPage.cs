/*
 * Puts a number field and a submit button in the footer, with each edit going to the controller
 * for checking and the button enabled by the controller's CanSubmit.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A question with a field for a number.</summary>
public sealed class VettoNumberEntryPage : VettoJobPage<VettoNumberEntryPageController>
{
    protected override void ConstructAnswer(VettoNumberEntryPageController controller)
    {
        var field = Footer.Add(new TextField(controller.NumberInputPlaceholder));
        field.ValueChanged += controller.ValidateInput;
        var submit = Footer.Add(new VettoButton("vetto.submit"));
        submit.Bind(controller.CanSubmit, submit.SetEnabled);
        // The text is read at the click, not when the page is built.
        submit.BindClick(() => controller.SubmitNumberData(VettoNumberEntryPageController.ParseResult(field.Text)));
    }
}
