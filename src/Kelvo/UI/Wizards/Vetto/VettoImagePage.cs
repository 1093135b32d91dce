/*
 * Adds the no and yes buttons to the survey page built by the base class, each sending its answer
 * to the controller.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A question with a no and a yes button.</summary>
public sealed class VettoImagePage : VettoJobPage<VettoImagePageController>
{
    protected override void ConstructAnswer(VettoImagePageController controller)
    {
        Footer.Add(new Grid(columns: 2, gap: 12) { Answer("vetto.no", false), Answer("vetto.yes", true) });

        VettoButton Answer(string textKey, bool answer)
        {
            var button = new VettoButton(textKey, answer ? VettoButton.ButtonType.Yes : VettoButton.ButtonType.No);
            button.BindClick(() => controller.SubmitBooleanData(answer));
            // Both buttons stay disabled until the picture has loaded, so nobody can answer about
            // a picture not yet shown.
            button.Bind(controller.HasLoadedImage, button.SetEnabled);
            return button;
        }
    }
}
