namespace Zarvo.Kelvo.UI;

/// <summary>A question with a no and a yes button.</summary>
public sealed class VettoImagePage : VettoJobPage<VettoImagePageController>
{
    protected override void ConstructAnswer(VettoImagePageController controller)
    {
        Footer.Add(new Grid(columns: 2, gap: 12) { Answer("vetto.no", VettoButton.ButtonType.No), Answer("vetto.yes", VettoButton.ButtonType.Yes) });

        VettoButton Answer(string textKey, VettoButton.ButtonType type)
        {
            var button = new VettoButton(textKey, type) { OnClicked = () => controller.SubmitBooleanData(type == VettoButton.ButtonType.Yes) };
            button.Bind(controller.HasLoadedImage, button.SetEnabled);
            return button;
        }
    }
}
