/*
 * Shows a test's name over the player's variant; Setup copies both texts once and follows no later
 * change.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>An A/B test and the player's variant of it.</summary>
public sealed class LiveOpsAbTestCell : CardBox, IView<LiveOpsAbTestCellController>
{
    private readonly Label _name = new() { Bold = true };
    private readonly Label _variant = new(TextStyle.Caption) { Muted = true };

    public LiveOpsAbTestCell() : base(gap: 2) => Children = [_name, _variant];

    public void Setup(LiveOpsAbTestCellController controller) =>
        (_name.Text, _variant.Text) = (controller.TestName, controller.TestVariant);
}
