namespace Zarvo.Kelvo.UI;

/// <summary>A tab and its page. Tabs are matched by <see cref="TabType"/>.</summary>
public sealed record TabData(string TabType, IconName IconName, TabPageControllerBase PageController);
