/*
 * Combines a label and a ToggleView in one clickable row.
 */
namespace Rodovazud.UI;

/// <summary>A labelled switch. The whole row takes the click.</summary>
public sealed class ToggleElementView : Button
{
    public ToggleElementView(ToggleElementTraits traits)
    {
        var toggle = new ToggleView(traits.ToggleTraits);
        (Height, Padding) = (44, Insets.Symmetric(horizontal: 8));
        Add(new Row { new Label(traits.Label) { Flex = 1, Bold = true }, toggle });
        // The switch changes first, so OnToggle receives the new state: a click while off reports
        // true. Building the row reports nothing.
        Clicked += () =>
        {
            toggle.SetOn(toggle.IsOn != true, animated: true);
            traits.OnToggle(toggle.IsOn == true);
        };
    }
}
