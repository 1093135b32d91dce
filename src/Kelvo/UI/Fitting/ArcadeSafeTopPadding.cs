namespace Zarvo.Kelvo.UI;

/// <summary>A spacer as high as the cut-out at the top.</summary>
public sealed class ArcadeSafeTopPadding : SafeAreaNode
{
    protected override void Refresh(Insets insets) => MinHeight = insets.Top;
}
