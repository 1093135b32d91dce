namespace Rodovazud.UI;

/// <summary>Two buttons side by side: the way out on the left, the way on to the right.</summary>
public sealed class DoubleButtonElementView : Row
{
    public DoubleButtonElementView(DoubleButtonElementTraits traits) : base(gap: 8) => Children =
    [
        new ButtonElementView(new(traits.LeftButtonText, traits.OnLeftButtonClick, ButtonStyle.Secondary)) { Flex = 1 },
        new ButtonElementView(new(traits.RightButtonText, traits.OnRightButtonClick, ButtonStyle.Primary)) { Flex = 1 },
    ];
}
