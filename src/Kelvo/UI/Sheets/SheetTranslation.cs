namespace Zarvo.Kelvo.UI;

/// <summary>Slides a sheet's frame up from below the screen's edge.</summary>
public sealed class SheetTranslation(Node sheetContents) : Component
{
    public void Setup(SheetTranslationController controller) => Node.Bind(controller.Translation, shown =>
    {
        var distance = sheetContents.Measure(InterfaceConstants.MainPanelWidth).Y + controller.SheetOffset;
        Node.AnchoredPosition = new Vector2(0, (shown - 1) * distance);
    });
}
