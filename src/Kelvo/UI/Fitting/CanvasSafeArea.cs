namespace Zarvo.Kelvo.UI;

/// <summary>Fills the screen, and keeps its children inside the safe area.</summary>
public sealed class CanvasSafeArea : SafeAreaNode
{
    protected override void Refresh(Insets insets) => Padding = insets;
}
