/*
 * Offers two text fields and a button that passes their contents to the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The form in which a tester names an A/B test and a variant.</summary>
public sealed class LiveOpsAssignAbTest : CardBox, IView<LiveOpsAssignAbTestController>
{
    private readonly TextField _name = new(KelvoStrings.Get("settings_panel.ab_test_name")) { Name = "ab_test_name" };
    private readonly TextField _variant = new(KelvoStrings.Get("settings_panel.ab_test_variant")) { Name = "ab_test_variant" };
    private readonly PillButton _assign = new(KelvoStrings.Get("settings_panel.ab_test_assign"), ButtonStyle.Secondary);

    public LiveOpsAssignAbTest() => Children = [_name, _variant, _assign];

    /// <summary>
    /// The fields are read inside the handler, so the text is taken as it stands at the click. Each
    /// Setup adds a handler, so it should run once per cell.
    /// </summary>
    public void Setup(LiveOpsAssignAbTestController controller) =>
        _assign.Clicked += () => controller.AssignAbTest(_name.Text, _variant.Text);
}
