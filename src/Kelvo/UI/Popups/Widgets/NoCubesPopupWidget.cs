namespace Zarvo.Kelvo.UI;

/// <summary>A cube with a caption in a custom alert.</summary>
public sealed class NoCubesPopupWidget : Column, IView<NoCubesPopupWidgetController>
{
    private readonly Label _label = new(TextStyle.Figure) { Align = TextAlign.Center };

    public NoCubesPopupWidget() : base(gap: 8) => Children = [new Image("Images/Currency/cube", size: 72), _label];

    public void Setup(NoCubesPopupWidgetController controller) => _label.Bind(controller.LabelText);
}
