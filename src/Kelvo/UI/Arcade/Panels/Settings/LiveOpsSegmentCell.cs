/*
 * Shows a segment's name in bold above a coloured true-or-false line. Setup copies both values
 * once, so a change of membership needs a new controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A segment and whether the player is in it.</summary>
public sealed class LiveOpsSegmentCell : CardBox, IView<LiveOpsSegmentCellController>
{
    private readonly Label _name = new() { Bold = true };
    private readonly LiveOpsStateLabel _isIn = new("IsIn");

    public LiveOpsSegmentCell() : base(gap: 2) => Children = [_name, _isIn];

    public void Setup(LiveOpsSegmentCellController controller)
    {
        _name.Text = controller.SegmentName;
        _isIn.Show(controller.IsIn);
    }
}
