namespace Zarvo.Kelvo.UI;

/// <summary>A strip at the top of the screen whose children lie below the cut-out.</summary>
public class ArcadeSafeHeader : SafeAreaNode
{
    public ArcadeSafeHeader() => VAlign = VAlign.Top;

    protected override void Refresh(Insets insets)
    {
        MinHeight = HeaderHeight(insets);
        Padding = insets with { Top = MinHeight - InterfaceConstants.GameBarHeight, Bottom = 0 };
    }
}
