namespace Zarvo.Kelvo.UI;

/// <summary>A node that keeps clear of the screen's cut-outs.</summary>
public abstract class SafeAreaNode : Node
{
    /// <summary>How much of a cut-out at the top a header may reach into.</summary>
    private const float MaxTopInsetOverlap = 16;

    /// <param name="insets">The cut-outs in canvas units.</param>
    public static float HeaderHeight(Insets insets) => InterfaceConstants.GameBarHeight + Math.Max(0, insets.Top - MaxTopInsetOverlap);

    protected abstract void Refresh(Insets insets);

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var (pixels, scale) = (App.Screen.Insets, this.CanvasScale());
        Refresh(new Insets(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale));
    }
}

/// <summary>Fills the screen, and keeps its children inside the safe area.</summary>
public sealed class CanvasSafeArea : SafeAreaNode
{
    protected override void Refresh(Insets insets) => Padding = insets;
}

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

/// <summary>A header of any height, which keeps a panel's contents below itself.</summary>
public sealed class ArcadePinnedHeader(Node panelContents) : ArcadeSafeHeader
{
    protected override void OnResized() => panelContents.Margin = panelContents.Margin with { Top = Size.Y };
}

/// <summary>Keeps a panel's contents clear of the cut-outs at the sides and the bottom.</summary>
public sealed class ArcadeSafeContents : SafeAreaNode
{
    protected override void Refresh(Insets insets) => Padding = insets with { Top = 0 };
}

/// <summary>A spacer as high as the cut-out at the bottom, plus some extra.</summary>
public sealed class ArcadeSafeFooter(float extraPadding = 0) : SafeAreaNode
{
    private float _extraPadding = extraPadding;

    public void SetExtraPadding(float padding) => _extraPadding = padding;

    protected override void Refresh(Insets insets) => MinHeight = insets.Bottom + _extraPadding;
}

/// <summary>A spacer as high as the cut-out at the top.</summary>
public sealed class ArcadeSafeTopPadding : SafeAreaNode
{
    protected override void Refresh(Insets insets) => MinHeight = insets.Top;
}
