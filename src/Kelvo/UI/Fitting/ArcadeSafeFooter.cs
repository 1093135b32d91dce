namespace Zarvo.Kelvo.UI;

/// <summary>A spacer as high as the cut-out at the bottom, plus some extra.</summary>
public sealed class ArcadeSafeFooter(float extraPadding = 0) : SafeAreaNode
{
    private float _extraPadding = extraPadding;

    public void SetExtraPadding(float padding)
    {
        _extraPadding = padding;
        ResumeUpdates();
    }

    protected override void Refresh(Insets insets) => MinHeight = insets.Bottom + _extraPadding;
}
