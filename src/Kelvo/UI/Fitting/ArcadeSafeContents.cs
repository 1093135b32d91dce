namespace Zarvo.Kelvo.UI;

/// <summary>Keeps a panel's contents clear of the cut-outs at the sides and the bottom.</summary>
public sealed class ArcadeSafeContents : SafeAreaNode
{
    protected override void Refresh(Insets insets) => Padding = insets with { Top = 0 };
}
