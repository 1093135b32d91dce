namespace Rodovazud.UI;

/// <summary>Where the floor line and the four edges of the screen lie in the world.</summary>
public sealed record ScreenAnchors(
    PositionHolder Floor, PositionHolder Right, PositionHolder Left, PositionHolder Top, PositionHolder Bottom);
