namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A segment in the live-ops viewer.</summary>
public sealed record LiveOpsSegmentCellController(string SegmentName, bool IsIn);
