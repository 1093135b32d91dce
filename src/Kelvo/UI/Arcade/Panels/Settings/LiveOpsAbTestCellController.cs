namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>An A/B test in the live-ops viewer, and the player's variant of it.</summary>
public sealed class LiveOpsAbTestCellController(string testName, string variant)
{
    public string TestName => testName;
    public string TestVariant => "Variant - " + variant;
}
